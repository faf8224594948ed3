namespace Blackjack.Game;

/// <summary>Scales pictures. It touches nothing of the game, so it may run off the main loop.</summary>
public static class TextureScale
{
    // Without the mipmaps, a photo shrunk to a card would keep one pixel in ten and shimmer.
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKImage Bilinear(SKImage source, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawImage(source, SKRect.Create(width, height), Smooth);
        return surface.Snapshot();
    }

    /// <summary>A copy in the same proportions with no side longer than this.</summary>
    public static SKImage Within(SKImage source, int longestSide)
    {
        var scale = Math.Min(1, (float)longestSide / Math.Max(source.Width, source.Height));
        return Bilinear(source, Math.Max(1, (int)(source.Width * scale)), Math.Max(1, (int)(source.Height * scale)));
    }
}
