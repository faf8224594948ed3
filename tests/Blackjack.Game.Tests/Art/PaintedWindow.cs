using SkiaSharp;

namespace Blackjack.Game.Tests;

/// <summary>Paints each frame that changed, as a window does, so that art drawn in the background reaches the cache.</summary>
sealed class PaintedWindow : IDisposable
{
    readonly SKBitmap frame = new(300, 480);
    readonly SKCanvas canvas;

    public PaintedWindow(GameDriver game)
    {
        game.Stage.Display.SurfaceSize = new SKSizeI(300, 480);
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

    public void Dispose()
    {
        Renderer.Dispose();
        canvas.Dispose();
        frame.Dispose();
    }
}
