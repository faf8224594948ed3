namespace Blackjack.Game;

public static class ExtensionMethod
{
    /// <summary>A copy of a picture whose pixels can be read and written.</summary>
    public static SKBitmap DeCompress(this SKImage source)
    {
        var copy = new SKBitmap(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        source.ReadPixels(copy.Info, copy.GetPixels());
        return copy;
    }
}
