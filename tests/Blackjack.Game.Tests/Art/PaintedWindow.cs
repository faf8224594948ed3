using SkiaSharp;

namespace Blackjack.Game.Tests;

/// <summary>Paints each frame that changed, as a window does, so that art drawn in the background reaches the cache.</summary>
sealed class PaintedWindow : IDisposable
{
    readonly SKBitmap frame;
    readonly SKCanvas canvas;

    /// <param name="size">In pixels; small unless a test needs a player's window and its art budget.</param>
    public PaintedWindow(GameDriver game, SKSizeI? size = null)
    {
        var pixels = size ?? new SKSizeI(300, 480);
        game.Stage.Display.SurfaceSize = pixels;
        frame = new SKBitmap(pixels.Width, pixels.Height);
        (canvas, Renderer) = (new SKCanvas(frame), new Renderer(game.Stage, Theme.Night));
        game.Stepped += () =>
        {
            if (!game.Stage.NeedsPaint) return;
            Renderer.Paint(canvas, holdsLastFrame: true);
            Painted?.Invoke();
        };
    }

    public Renderer Renderer { get; }

    /// <summary>After each frame that it painted.</summary>
    public event Action? Painted;

    /// <summary>From now on: how many pictures the frames painted while the condition holds drew themselves.</summary>
    public Func<int> ArtDrawnWhile(Func<bool> holds)
    {
        var drawn = 0;
        Painted += () => drawn += holds() ? Renderer.ArtDrawn : 0;
        return () => drawn;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        canvas.Dispose();
        frame.Dispose();
    }
}
