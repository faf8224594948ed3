namespace Blackjack.Engine;

/// <summary>Reads and writes picture files, trusting nothing about what it reads.</summary>
public static class Pictures
{
    public const long DefaultPixelLimit = 4096 * 4096;

    // Room for a camera's full-size photo.
    const long FilePixelLimit = 2 * DefaultPixelLimit, FileByteLimit = 64 << 20;

    /// <summary>The picture in a file; null when the file cannot be read, is enormous or does not decode.</summary>
    public static SKImage? Read(string path)
    {
        try
        {
            return new FileInfo(path) is { Exists: true, Length: > 0 and <= FileByteLimit }
                ? Decode(File.ReadAllBytes(path), FilePixelLimit)
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The picture in a file's bytes; null when it is no picture, is cut short or has too many pixels.</summary>
    public static SKImage? Decode(ReadOnlySpan<byte> bytes, long pixelLimit = DefaultPixelLimit)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > pixelLimit) return null;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;

        // A camera stores its photo as the sensor lay, with a note of how to turn it; only this way of decoding heeds the note.
        if (codec.EncodedOrigin != SKEncodedOrigin.TopLeft) return SKImage.FromEncodedData(data);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public static byte[] Encode(SKImage image, SKEncodedImageFormat format)
    {
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }
}
