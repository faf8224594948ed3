/*
 * Stamps a photo in pixel arrays, first scaling the watermark and the mask to the background's
 * size so that one index means the same spot in all three. The background is changed in place and
 * also returned.
 */
namespace Blackjack.Game;

public static class WaterMarkAndMask
{
    /// <summary>Blends the watermark into the background, and clears whatever the mask does not cover fully.</summary>
    public static SKBitmap AddWatermarkAndMask(SKBitmap background, SKBitmap watermarkTexture, SKBitmap? maskTexture)
    {
        var (pixels, watermark) = (background.Pixels, Fitted(watermarkTexture));
        var mask = maskTexture == null ? null : Fitted(maskTexture);
        for (var i = 0; i < pixels.Length; i++)
        {
            // A mask alpha of 254 already counts as outside.
            var isInside = mask == null || mask[i].Alpha == byte.MaxValue;
            pixels[i] = isInside ? pixels[i].Mix(watermark[i], watermark[i].Alpha / 255f) : SKColors.Empty;
        }

        // Pixels hands out a copy, so the result must be written back.
        background.Pixels = pixels;
        return background;

        SKColor[] Fitted(SKBitmap texture)
        {
            using var image = SKImage.FromBitmap(texture);
            using var scaled = TextureScale.Bilinear(image, background.Width, background.Height);
            using var readable = scaled.DeCompress();
            return readable.Pixels;
        }
    }
}
