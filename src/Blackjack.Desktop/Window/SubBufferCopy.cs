using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

/// <summary>
/// Copies boxes of the back buffer to an X11 window, where the driver's GLX offers it: a software driver then shows
/// only what a frame changed, where a swap would copy the whole window.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint display;
    readonly nuint window;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    SubBufferCopy(nint display, nuint window, nint copy)
    {
        (this.display, this.window) = (display, window);
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
    }

    /// <summary>Null unless the window is X11's, its GL context GLX's and current on it, and the extension there.</summary>
    public static SubBufferCopy? TryCreate(nint sdlWindow)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var info = new SdlWindowInfo();
        Sdl.GetVersion(out info.Version);
        if (!Sdl.GetWindowInfo(sdlWindow, ref info) || info.System != SdlWindowInfo.X11) return null;

        // GLX answers for any name at all, so only its list of extensions says whether the copy is there.
        var currentDrawable = (delegate* unmanaged<nuint>)Sdl.GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, nint>)Sdl.GetProcAddress("glXQueryExtensionsString");
        var copy = Sdl.GetProcAddress("glXCopySubBufferMESA");
        if (currentDrawable == null || extensions == null || copy == 0 || currentDrawable() != info.Window) return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var screenOf))
            return null;

        // SDL opens its windows on the display's default screen.
        var screen = ((delegate* unmanaged<nint, int>)screenOf)(info.Display);
        var names = Marshal.PtrToStringUTF8(extensions(info.Display, screen)) ?? "";
        return names.Split(' ').Contains(Extension) ? new SubBufferCopy(info.Display, info.Window, copy) : null;
    }

    /// <summary>Flushes GL, and copies the box, in pixels from the top left of a surface this high.</summary>
    public void Copy(SKRectI box, int height) => copy(display, window, box.Left, height - box.Bottom, box.Width, box.Height);
}
