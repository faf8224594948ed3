namespace Blackjack.Desktop;

/// <summary>
/// A GL context of a window that is never shown, and Skia's on it: for a host that paints frames the way the game's
/// window does, but without one. It belongs to the thread that made it.
/// </summary>
public sealed class HiddenGl : IDisposable
{
    const uint Video = 0x20, OpenGl = 0x2, Hidden = 0x8;
    static readonly Lock Opening = new();

    readonly nint window, gl;

    HiddenGl(nint window, nint gl, GRContext context) => (this.window, this.gl, Context) = (window, gl, context);

    public GRContext Context { get; }

    /// <summary>Null where no display with OpenGL answers.</summary>
    public static HiddenGl? TryCreate()
    {
        lock (Opening)
        {
            if (OperatingSystem.IsLinux()) Sdl.SetHint("SDL_VIDEODRIVER", WindowedGame.LinuxVideoDriver());
            if (Sdl.InitSubSystem(Video) != 0) return null;
            var window = Sdl.CreateWindow("frames", 0, 0, 16, 16, OpenGl | Hidden);
            var gl = window == 0 ? 0 : Sdl.CreateGlContext(window);
            if (gl != 0 && Sdl.MakeGlContextCurrent(window, gl) == 0 && GlPresenter.CreateSkiaContext() is { } context)
                return new HiddenGl(window, gl, context);
            Close(window, gl);
            return null;
        }
    }

    /// <summary>Hands what has been drawn to the driver, and waits until it has all been done.</summary>
    public void Finish() => Context.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        Context.Dispose();
        lock (Opening) Close(window, gl);
    }

    static void Close(nint window, nint gl)
    {
        if (gl != 0) Sdl.DeleteGlContext(gl);
        if (window != 0) Sdl.DestroyWindow(window);
        Sdl.QuitSubSystem(Video);
    }
}
