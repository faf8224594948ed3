using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

/// <summary>Skia's GL backend, straight onto the window's framebuffer.</summary>
sealed class GlPresenter(Stage stage, GRContext context, nint window) : IPresenter
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    // For glyphs, buffers and textures no longer in use; the renderer budgets for its own art.
    const long ResourceBudget = 6 << 20;

    readonly Renderer renderer = new(stage, Theme.Night, context);

    // Mesa's software renderers have one back buffer, which a swap leaves alone. They are also where pixels are dear.
    readonly bool holdsLastFrame = DriverName() is var name && (name.StartsWith("llvmpipe") || name.StartsWith("softpipe"));
    readonly SubBufferCopy? copy = SubBufferCopy.TryCreate(window);

    GRBackendRenderTarget? target;
    SKSurface? surface;
    SheetWarmUp? sheetWarmUp = new(context, Theme.Body);
    bool hasPainted;

    /// <summary>Builds the driver's drawing programs on the window's framebuffer, which the first frame paints whole.</summary>
    public static void WarmPrograms(GRContext context, SKSizeI size)
    {
        context.ResetContext();
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Renderer.WarmPrograms(context, surface.Canvas, Theme.Body);
    }

    /// <summary>Skia's context on the GL context current on this thread, with the game's budget; null where it fails.</summary>
    internal static GRContext? CreateSkiaContext()
    {
        // GLX answers for any name at all, and Skia would then call EGL functions that do not exist.
        var gl = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Sdl.GetProcAddress(name));
        if (gl == null || GRContext.CreateGl(gl) is not { } context) return null;
        context.SetResourceCacheLimit(ResourceBudget);
        return context;
    }

    public (TimeSpan Layout, TimeSpan Drawing, TimeSpan Flush) Paint(SKSizeI size)
    {
        if (surface == null || target?.Size != size)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        context.ResetContext();
        renderer.Paint(surface.Canvas, holdsLastFrame);
        WarmSheets();
        var flushing = Stopwatch.GetTimestamp();
        context.Flush();
        return (renderer.LayoutTime, renderer.DrawingTime, Stopwatch.GetElapsedTime(flushing));
    }

    public void TakeArtFrom(Renderer prepared) => renderer.TakeArtFrom(prepared);

    /// <summary>
    /// Copies the box around all that was painted to the window, where the back buffer holds the last frame and so the
    /// rest of the box too. Each copy waits for the driver to finish drawing, which costs more than the pixels between
    /// the boxes; a frame painted whole is swapped, as one swap costs less than a copy of it.
    /// </summary>
    public bool ShowChanges()
    {
        if (!holdsLastFrame || copy == null || target is not { } shown) return false;
        var (boxes, whole) = (renderer.PaintedBoxes, SKRectI.Create(shown.Size));
        if (boxes.Count == 0) return true;
        var painted = boxes[0];
        for (var i = 1; i < boxes.Count; i++) painted = SKRectI.Union(painted, boxes[i]);
        if (painted.Contains(whole)) return false;
        painted.Intersect(whole);
        if (!painted.IsEmpty) copy.Copy(painted, shown.Height);
        return true;
    }

    public void Dispose()
    {
        sheetWarmUp?.Dispose();
        renderer.Dispose();
        ReleaseSurface();
        context.Dispose();
    }

    static unsafe string DriverName()
    {
        const uint GlRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, nint>)Sdl.GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }

    // Begun with the second frame: the first must not wait for programs that it does not draw with.
    void WarmSheets()
    {
        if (sheetWarmUp == null || !hasPainted)
        {
            hasPainted = true;
            return;
        }

        sheetWarmUp.Step(renderer.LayoutTime + renderer.DrawingTime);
        if (!sheetWarmUp.IsDone) return;
        sheetWarmUp.Dispose();
        sheetWarmUp = null;
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
