namespace Blackjack.Engine;

/// <summary>
/// What a node draws with: a canvas in the node's own units, and paints that carry its opacity and shade. A renderer
/// keeps one and opens it onto each frame's canvas, so that a frame allocates none.
/// </summary>
public sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);

    const int MostTints = 64;

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly Dictionary<(SKColor, Shade), SKColorFilter> tints = [];
    readonly SpriteCache sprites;
    SKCanvas canvas = null!;
    float density;
    Matrix3x2 matrix;
    float opacity;
    Shade shade;
    SKRectI clip;
    bool matrixIsSet, isOpen;

    internal Painter(SpriteCache sprites) => this.sprites = sprites;

    internal Painter(SKCanvas canvas, SpriteCache sprites, float density) : this(sprites) => Open(canvas, density);

    /// <summary>Paints on <paramref name="onto"/> until <see cref="Close"/>.</summary>
    internal Painter Open(SKCanvas onto, float pixelsPerUnit)
    {
        (canvas, density, clip, matrixIsSet, isOpen) = (onto, pixelsPerUnit, default, false, true);
        canvas.ResetMatrix();
        canvas.Save();
        return this;
    }

    /// <summary>Leaves the canvas as it was found.</summary>
    internal void Close()
    {
        if (isOpen) canvas.Restore();
        isOpen = false;
    }

    public SKCanvas Canvas
    {
        get
        {
            if (!matrixIsSet)
                canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
            matrixIsSet = true;
            return canvas;
        }
    }

    /// <summary>A fill, valid until the next call.</summary>
    public SKPaint Fill(SKColor color, SKShader? shader = null)
    {
        paint.Color = color.Faded(opacity);
        paint.Shader = shader;
        paint.ColorFilter = shade.Filter();
        return paint;
    }

    public void Draw(Sprite sprite, SKRect box) => Draw(sprite, box, SKColors.White);

    public void Draw(Sprite sprite, SKRect box, SKColor tint)
    {
        if (box.Width <= 0 || box.Height <= 0) return;
        Fill((sprite.Color ?? SKColors.White).Faded(tint.Alpha / 255f));
        if (tint.WithAlpha(255) != SKColors.White) paint.ColorFilter = Tinted(tint);

        // Edges come from the sprite's own pixels; smoothing the quad's as well is slow and leaves seams.
        paint.IsAntialias = false;
        if (sprite.Color != null) Canvas.DrawRect(box, paint);
        else if (sprite.IsBand) DrawBand(sprite, box);
        else DrawCached(sprite, box);
        paint.IsAntialias = true;
    }

    public void Dispose()
    {
        Close();
        ForgetTints();
        paint.Dispose();
    }

    /// <summary>A sprite in a box, as something to fill with.</summary>
    internal SKShader ShaderOf(Sprite sprite, SKRect box)
    {
        var cached = sprites.Get(sprite, new Vector2(box.Width, box.Height), density);
        var (x, y) = (box.Width / cached.Width, box.Height / cached.Height);
        var place = SKMatrix.CreateScaleTranslation(x, y, box.Left - cached.Bleed * x, box.Top - cached.Bleed * y);
        return cached.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, place);
    }

    internal void Begin(Matrix3x2 toPixels, float nodeOpacity, Shade nodeShade, SKRectI within)
    {
        (matrix, opacity, shade, matrixIsSet) = (toPixels, nodeOpacity, nodeShade, false);
        if (within == clip) return;
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(clip = within);
    }

    // Kept, since a tinted card is drawn at every frame that it moves; tints that fade through many colours are let go
    // in a batch.
    SKColorFilter Tinted(SKColor tint)
    {
        var key = (tint.WithAlpha(255), shade);
        if (tints.TryGetValue(key, out var known)) return known;
        if (tints.Count >= MostTints) ForgetTints();
        var modulate = SKColorFilter.CreateBlendMode(key.Item1, SKBlendMode.Modulate);
        if (shade.Filter() is not { } light) return tints[key] = modulate;
        using (modulate) return tints[key] = SKColorFilter.CreateCompose(light, modulate);
    }

    // Also on a second dispose, when the paint is gone: then there is nothing left to forget.
    void ForgetTints()
    {
        if (tints.Count == 0) return;
        paint.ColorFilter = null;
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }

    void DrawBand(Sprite sprite, SKRect box)
    {
        var column = sprites.Get(sprite, new Vector2(1 / density, box.Height), density);
        Canvas.DrawImage(column.Image, SKRect.Create(column.Bleed, column.Bleed, 1, column.Height), box, Exact, paint);
    }

    void DrawCached(Sprite sprite, SKRect box)
    {
        var size = new Vector2(box.Width, box.Height);
        var (isExact, oversample) = Sharpness(size, matrix, density);
        if (isExact)
        {
            // At its own size a sprite lands on whole pixels, and stays as sharp as it was drawn.
            var exact = sprites.Get(sprite, size, density);
            var corner = Vector2.Round(Vector2.Transform(new Vector2(box.Left, box.Top), matrix));
            canvas.ResetMatrix();
            matrixIsSet = false;
            canvas.DrawImage(exact.Image, corner.X - exact.Bleed, corner.Y - exact.Bleed, Exact, paint);
            return;
        }

        var cached = sprites.Get(sprite, size, density * oversample);
        box.Inflate(cached.Bleed * size.X / cached.Width, cached.Bleed * size.Y / cached.Height);
        Canvas.DrawImage(cached.Image, box, Smooth, paint);
    }

    /// <summary>
    /// Whether a sprite under this transform to pixels lands on whole pixels at its own size, and if not, at what multiple
    /// of the density it is drawn: small art that is turned or enlarged at twice, or filtering would soften it.
    /// </summary>
    internal static (bool IsExact, int Oversample) Sharpness(Vector2 size, Matrix3x2 toPixels, float density)
    {
        var zoom = new Vector2(toPixels.M21, toPixels.M22).Length() / density;
        var isUpright = toPixels.M12 == 0 && toPixels.M21 == 0 && toPixels.M11 == toPixels.M22 && toPixels.M11 > 0;
        if (isUpright && MathF.Abs(zoom - 1) < 0.001f) return (true, 1);
        return (false, size.X * size.Y < 400 * 400 && zoom > 0.7f && (zoom > 1.1f || !isUpright) ? 2 : 1);
    }
}
