namespace Blackjack.Engine;

/// <summary>
/// Draws each kind of stroke that the game's screens draw with once, a few pixels large, before a graphics context's
/// first frame: a software driver builds the code of a drawing program the first time a draw uses it, and those
/// milliseconds would otherwise fall on the frame that first shows the kind, such as the first frame of a fade. Each
/// kind is drawn as the strokes that use it are (the same paint, sampling, blending and kind of texture), onto the
/// surface that the frames are painted on, in a corner that the first frame then paints over; so it shows nothing,
/// and the driver builds only what the game's own paints would.
/// </summary>
/// <remarks>
/// Kinds that few sessions show (a shine, confetti strips) are left out, as a program built and never used holds
/// memory for good. A sprite enlarged or turned, a band and a group's picture are drawn with the programs of one at
/// its own size.
/// </remarks>
/// <param name="text">A style that the game's text is set in, for its glyphs.</param>
sealed class ProgramWarmUp(TextStyle text) : IDisposable
{
    /// <summary>How many pixels of a box each kind needs.</summary>
    public const int Side = 4;

    static readonly Sprite Art = Sprite.Drawing("Warm-up", Side, Side, canvas =>
    {
        using var fill = new SKPaint { Color = new SKColor(0x80FFC040), IsAntialias = true };
        canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f, fill);
    });

    static readonly Sprite Opaque = Sprite.Solid(SKColors.Teal);

    // A letter whose stem crosses the middle of the corner that it is centred on.
    readonly TextLayout glyphs = new("I", text, new Vector2(200), wraps: false);
    readonly TextLayout shaded = new("I", text with { LowerColor = SKColors.Gray }, new Vector2(200), wraps: false);

    public static IReadOnlyList<StrokeKind> Kinds { get; } = Enum.GetValues<StrokeKind>();

    /// <summary>Draws every kind within <paramref name="corner"/>, which the next frame must paint over wholly.</summary>
    public void DrawAll(Painter painter, SKRectI corner, float density)
    {
        foreach (var kind in Kinds) Draw(kind, painter, corner, density);
    }

    public void Dispose()
    {
        glyphs.Dispose();
        shaded.Dispose();
    }

    /// <summary>Draws one kind of stroke within <paramref name="corner"/>, as the engine's nodes draw it.</summary>
    internal void Draw(StrokeKind kind, Painter painter, SKRectI corner, float density)
    {
        var units = new SKRect(0, 0, Side / density, Side / density);
        if (SpriteStroke(kind) is var (sprite, tint, opacity, shade))
        {
            Begin(opacity, shade);
            painter.Draw(sprite, units, tint);
            return;
        }

        switch (kind)
        {
            case StrokeKind.Glyphs:
                Begin();
                glyphs.Draw(painter, units, Anchor.Center);
                break;
            case StrokeKind.GlyphsInGradient:
                Begin();
                shaded.Draw(painter, units, Anchor.Center);
                break;
            case StrokeKind.ClippedSprite:
                // A part filled, as of a bar or a slider, ends between pixels.
                Begin();
                painter.Canvas.Save();
                painter.Canvas.ClipRect(units with { Right = units.Width * 0.55f });
                painter.Draw(Art, units);
                painter.Canvas.Restore();
                break;
            case StrokeKind.RoundRect:
                Begin();
                painter.Canvas.DrawRoundRect(units, units.Width / 2, units.Width / 2, painter.Fill(SKColors.White.Faded(0.2f)));
                break;
            case StrokeKind.Dot:
                Begin();
                painter.Canvas.DrawCircle(units.MidX, units.MidY, units.Width / 3, painter.Fill(SKColors.Gold.Faded(0.7f)));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }

        void Begin(float opacity = 1, Shade shade = Shade.Normal) =>
            painter.Begin(Matrix3x2.CreateScale(density) * Matrix3x2.CreateTranslation(corner.Left, corner.Top), opacity, shade, corner);
    }

    static (Sprite, SKColor Tint, float Opacity, Shade)? SpriteStroke(StrokeKind kind)
    {
        const float Faded = 0.5f;
        var (white, tint) = (SKColors.White, new SKColor(0xFF80C0FF));
        return kind switch
        {
            StrokeKind.Solid => (Opaque, white, 1, Shade.Normal),
            StrokeKind.Exact => (Art, white, 1, Shade.Normal),
            StrokeKind.ExactFaded => (Art, white, Faded, Shade.Normal),
            StrokeKind.ExactTinted => (Art, tint, 1, Shade.Normal),
            StrokeKind.ExactTintedFaded => (Art, tint, Faded, Shade.Normal),
            StrokeKind.ExactShaded => (Art, white, 1, Shade.Pressed),
            StrokeKind.ExactShadedFaded => (Art, white, Faded, Shade.Pressed),
            _ => null,
        };
    }
}

/// <summary>A kind of stroke that a driver may need a program of its own for.</summary>
enum StrokeKind
{
    ExactTintedFaded,
    Solid,
    ExactFaded,
    ExactTinted,
    Exact,
    GlyphsInGradient,
    Glyphs,
    ExactShaded,
    ExactShadedFaded,
    ClippedSprite,
    RoundRect,
    Dot,
}
