namespace Blackjack.Engine;

/// <summary>Reads and writes picture files, trusting nothing about what it reads.</summary>
public static class Pictures
{
    public const long DefaultPixelLimit = 4096 * 4096;

    /// <summary>The picture in a file's bytes; null when it is no picture, is cut short or has too many pixels.</summary>
    public static SKImage? Decode(ReadOnlySpan<byte> bytes, long pixelLimit = DefaultPixelLimit)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > pixelLimit) return null;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public static byte[] Encode(SKImage image, SKEncodedImageFormat format)
    {
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }
}
