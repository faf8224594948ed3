namespace Blackjack.Engine;

/// <summary>Sprites as pixels, one image for each size in use. The longest unused go when the budget is spent.</summary>
sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    const int LongestSide = 4096;
    const long BytesPerScreenPixel = 20, SmallestBudget = 10 << 20;

    readonly Dictionary<(Sprite, int Width, int Height), Entry> entries = [];
    long frame, bytes;

    /// <summary>The sprite at <paramref name="size"/> units and <paramref name="density"/> pixels a unit.</summary>
    public Entry Get(Sprite sprite, Vector2 size, float density)
    {
        var key = (sprite, Width: Pixels(size.X * density), Height: Pixels(size.Y * density));
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = Render(sprite, size, key.Width, key.Height);
            bytes += entry.Bytes;
        }

        entry.LastUsed = frame;
        return entry;
    }

    public void EndFrame(SKSizeI surface)
    {
        var budget = Math.Max(SmallestBudget, BytesPerScreenPixel * surface.Width * surface.Height);
        if (bytes > budget) Trim(budget * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LongestSide);

    void Trim(long target)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            if (bytes <= target || entry.LastUsed == frame) return;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    Entry Render(Sprite sprite, Vector2 size, int width, int height)
    {
        // One clear pixel more, so that a turned sprite has smooth edges.
        var bleed = 1 + (int)MathF.Ceiling(sprite.BleedAt(size) * width / size.X);
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * bleed, height + 2 * bleed));
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        sprite.Paint(surface.Canvas, size.ToRect());

        var image = surface.Snapshot();
        if (gpu != null && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return new Entry(image, width, height, bleed);
    }

    /// <summary>
    /// An image whose middle <paramref name="Width"/> by <paramref name="Height"/> pixels are the sprite's box.
    /// </summary>
    internal sealed record Entry(SKImage Image, int Width, int Height, int Bleed)
    {
        public long Bytes => 4L * (Width + 2 * Bleed) * (Height + 2 * Bleed);
        public long LastUsed { get; set; }
    }
}
