namespace Blackjack.Engine;

/// <summary>
/// Draws each kind of stroke once, a few pixels large, in the first frames of a graphics context, one kind a frame: a
/// software driver builds the code of a drawing program the first time a draw uses it, and those milliseconds would
/// otherwise fall on the frame that opens a screen. Each kind is drawn as the strokes that use it are (the same paint,
/// sampling, blending and kind of texture), onto the frame's own canvas, in a corner of a box that the frame then
/// paints over; so it shows nothing, and the driver builds only what the game's own paints would.
/// </summary>
/// <param name="text">A style that the game's text is set in, for its glyphs.</param>
/// <param name="gpu">Where the pictures of groups are kept; without one, in memory.</param>
sealed class ProgramWarmUp(TextStyle text, GRContext? gpu) : IDisposable
{
    /// <summary>How many pixels of a box each kind needs.</summary>
    public const int Side = 4;

    // A frame that repaints more than this share of the screen is busy enough without a program to build.
    const int LightestShare = 4;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    static readonly Sprite Art = Sprite.Drawing("Warm-up", Side, Side, canvas =>
    {
        using var fill = new SKPaint { Color = new SKColor(0x80FFC040), IsAntialias = true };
        canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f, fill);
    });

    static readonly Sprite Column = Sprite.Band("Warm-up band", (canvas, box) =>
    {
        using var fill = new SKPaint { Color = new SKColor(0x8040C0FF) };
        canvas.DrawRect(box, fill);
    });

    static readonly Sprite Opaque = Sprite.Solid(SKColors.Teal), SeeThrough = Sprite.Solid(SKColors.Teal.Faded(0.5f));

    static readonly SKColor[] Band = [SKColors.White.Faded(0), SKColors.White.Faded(0.45f), SKColors.White.Faded(0)];

    // A letter whose stem crosses the middle of the corner that it is centred on.
    readonly TextLayout glyphs = new("I", text, new Vector2(200), wraps: false);
    readonly TextLayout shaded = new("I", text with { LowerColor = SKColors.Gray }, new Vector2(200), wraps: false);
    PictureSheet? sheet;
    int next;
    bool hasPainted;

    /// <summary>In the order that a launch's first screens need them.</summary>
    public static IReadOnlyList<StrokeKind> Kinds { get; } = Enum.GetValues<StrokeKind>();

    public bool IsDone => next >= Kinds.Count;

    /// <summary>
    /// Draws the next kind into the top left corner of the first of the frame's <paramref name="boxes"/>, which the
    /// frame must then paint over wholly. The first frame draws none, as a window waits for it; nor does one that
    /// repaints much of the screen, as it has no room for the milliseconds of a program.
    /// </summary>
    public void Step(Painter painter, SpriteCache sprites, IReadOnlyList<SKRectI> boxes, SKSizeI screen, float density)
    {
        var isFirst = !hasPainted;
        hasPainted = true;
        if (isFirst || IsDone || boxes.Count == 0 || boxes[0].Width < Side || boxes[0].Height < Side) return;
        var repainted = 0L;
        foreach (var box in boxes) repainted += (long)box.Width * box.Height;
        if (repainted > (long)screen.Width * screen.Height / LightestShare) return;
        Draw(Kinds[next++], painter, sprites, SKRectI.Create(boxes[0].Left, boxes[0].Top, Side, Side), density);
    }

    public void Dispose()
    {
        glyphs.Dispose();
        shaded.Dispose();
        sheet?.Dispose();
    }

    /// <summary>Draws one kind of stroke within <paramref name="corner"/>, as the engine's nodes draw it.</summary>
    internal void Draw(StrokeKind kind, Painter painter, SpriteCache sprites, SKRectI corner, float density)
    {
        var units = new SKRect(0, 0, Side / density, Side / density);
        if (SpriteStroke(kind) is var (sprite, tint, opacity, shade, zoom))
        {
            Begin(opacity, shade, zoom);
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
            case StrokeKind.RoundRectInGradient:
                Begin();
                using (var band = Gradient()) painter.Canvas.DrawRoundRect(units, 1, 1, painter.Fill(SKColors.White, band));
                break;
            case StrokeKind.ArtInGradient:
                Begin();
                using (var band = Gradient())
                using (var shape = painter.ShaderOf(Art, units))
                using (var within = SKShader.CreateBlend(SKBlendMode.SrcIn, shape, band))
                    painter.Canvas.DrawRect(units, painter.Fill(SKColors.White, within));
                break;
            case StrokeKind.Dot:
                Begin();
                painter.Canvas.DrawCircle(units.MidX, units.MidY, units.Width / 3, painter.Fill(SKColors.Gold.Faded(0.7f)));
                break;
            case StrokeKind.Strip:
                Begin();
                painter.Canvas.DrawRect(units.Width * 0.2f, units.Height * 0.3f, units.Width * 0.5f, units.Height * 0.35f,
                    painter.Fill(SKColors.Gold.Faded(0.7f)));
                break;
            case StrokeKind.GroupPicture:
                DrawSheet();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }

        void Begin(float opacity = 1, Shade shade = Shade.Normal, float zoom = 1) =>
            painter.Begin(Matrix3x2.CreateScale(density * zoom) * Matrix3x2.CreateTranslation(corner.Left, corner.Top), opacity, shade, corner);

        SKShader Gradient() => SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(units.Width, units.Height / 2), Band, SKShaderTileMode.Clamp);

        // As a group's picture is painted into its sheet, and the sheet onto the frame.
        void DrawSheet()
        {
            if ((sheet ??= PictureSheet.Create(gpu, new SKSizeI(Side, Side))) is not { } pictures) return;
            using (var inSheet = new Painter(pictures.BeginPainting(0), sprites, density))
            {
                inSheet.Begin(Matrix3x2.CreateScale(density), 1, Shade.Normal, pictures.Place(0));
                inSheet.Draw(Art, units);
            }

            pictures.EndPainting();
            painter.Begin(Matrix3x2.Identity, 1, Shade.Normal, corner);
            painter.Canvas.DrawImage(pictures.Image, pictures.Place(0), corner, Exact);
        }
    }

    // At its own size a sprite is drawn on whole pixels, and sampled as it lies; enlarged, smoothed.
    static (Sprite, SKColor Tint, float Opacity, Shade, float Zoom)? SpriteStroke(StrokeKind kind)
    {
        const float Faded = 0.5f, Enlarged = 1.5f;
        var (white, tint) = (SKColors.White, new SKColor(0xFF80C0FF));
        return kind switch
        {
            StrokeKind.Solid => (Opaque, white, 1, Shade.Normal, 1),
            StrokeKind.SolidSeeThrough => (SeeThrough, white, 1, Shade.Normal, 1),
            StrokeKind.Exact => (Art, white, 1, Shade.Normal, 1),
            StrokeKind.ExactFaded => (Art, white, Faded, Shade.Normal, 1),
            StrokeKind.ExactTinted => (Art, tint, 1, Shade.Normal, 1),
            StrokeKind.ExactTintedFaded => (Art, tint, Faded, Shade.Normal, 1),
            StrokeKind.ExactShaded => (Art, white, 1, Shade.Pressed, 1),
            StrokeKind.ExactShadedFaded => (Art, white, Faded, Shade.Pressed, 1),
            StrokeKind.ExactTintedShaded => (Art, tint, 1, Shade.Hovered, 1),
            StrokeKind.Smooth => (Art, white, 1, Shade.Normal, Enlarged),
            StrokeKind.SmoothFaded => (Art, white, Faded, Shade.Normal, Enlarged),
            StrokeKind.SmoothTinted => (Art, tint, 1, Shade.Normal, Enlarged),
            StrokeKind.SmoothTintedFaded => (Art, tint, Faded, Shade.Normal, Enlarged),
            StrokeKind.SmoothShaded => (Art, white, 1, Shade.Pressed, Enlarged),
            StrokeKind.Band => (Column, white, 1, Shade.Normal, 1),
            StrokeKind.BandFaded => (Column, white, Faded, Shade.Normal, 1),
            _ => null,
        };
    }
}

/// <summary>A kind of stroke that a driver may need a program of its own for.</summary>
enum StrokeKind
{
    ExactTintedFaded,
    Solid,
    SolidSeeThrough,
    ExactFaded,
    ExactTinted,
    Exact,
    GlyphsInGradient,
    Glyphs,
    ExactShaded,
    ExactShadedFaded,
    ExactTintedShaded,
    Smooth,
    SmoothFaded,
    SmoothTinted,
    SmoothTintedFaded,
    SmoothShaded,
    Band,
    BandFaded,
    ClippedSprite,
    RoundRect,
    RoundRectInGradient,
    ArtInGradient,
    Dot,
    Strip,
    GroupPicture,
}
