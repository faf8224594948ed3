/*
 * Draws a spade on a rounded felt tile and hands it to SDL as the window's icon.
 */
namespace Blackjack.Desktop;

static class WindowIcon
{
    const int Side = 64;

    public static void Set(nint window)
    {
        using var pixels = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.FillBox(SKRect.Create(Side, Side), 14, Theme.FeltColors);
        canvas.Transformed(12, 11, () => canvas.FillPath(Shapes.Spade, Theme.GoldColors), scale: 0.4f);

        // The masks put red in the lowest byte, matching Rgba8888 in little-endian memory. The
        // surface borrows the bitmap's pixels, so it is freed before the bitmap is disposed.
        var surface = Sdl.CreateSurface(pixels.GetPixels(), Side, Side, 32, pixels.RowBytes, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
