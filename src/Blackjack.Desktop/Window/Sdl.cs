/*
 * Declares the native SDL calls that the window, input, clipboard and GL code make. Each import
 * names the library by one constant, and the resolver installed by the static constructor turns
 * that into the platform's file name. Handles cross as plain integers, with 0 for a failed
 * creation, and what a Create call returns has to be released through its counterpart here.
 * Nothing here checks results or throws for an SDL failure; that is left to the caller.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

/// <summary>The few calls we make on the SDL that MonoGame has loaded, where MonoGame offers no way of its own.</summary>
static partial class Sdl
{
    const string Library = "SDL2";

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second. As a static
    /// constructor this runs once, before the first import is called.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// On GLX a non-zero answer does not prove that the function exists, so callers also check the
    /// extension list or filter names.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetProcAddress(string name);

    /// <summary>
    /// Counts pixels, where GetWindowSize counts window units; the two differ on high-density
    /// displays.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static partial int SetSwapInterval(int interval);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetVersion")]
    public static partial void GetVersion(out SdlVersion version);

    /// <summary>
    /// The caller fills the version in the struct first, as SubBufferCopy does with GetVersion,
    /// because SDL uses it to tell which layout it may write.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool GetWindowInfo(nint window, ref SdlWindowInfo info);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_MinimizeWindow")]
    public static partial void MinimizeWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface refers to the caller's pixels without copying them, so they must stay alive and
    /// in place until FreeSurface.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// SDL keeps the bare function pointer, so the delegate behind it must stay reachable until
    /// RemoveEventWatch is called with the same pair of arguments.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(nint callback, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(nint callback, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>UTF-8 text, which the caller must <see cref="Free"/>.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);

    /// <summary>
    /// Returns 0 on success. SDL counts these calls per subsystem, so each success needs one
    /// QuitSubSystem, and a window of the game's own keeps video running after HiddenGl quits its
    /// share.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_QuitSubSystem")]
    public static partial void QuitSubSystem(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_CreateWindow", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint CreateWindow(string title, int x, int y, int width, int height, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_DestroyWindow")]
    public static partial void DestroyWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GL_CreateContext")]
    public static partial nint CreateGlContext(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GL_MakeCurrent")]
    public static partial int MakeGlContextCurrent(nint window, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_GL_DeleteContext")]
    public static partial void DeleteGlContext(nint context);

    /// <summary>
    /// Returning 0 for another name hands it back to the runtime's usual search.
    /// </summary>
    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0;
}
