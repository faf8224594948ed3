using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

/// <summary>
/// Linux's sound library writes its complaints straight to the terminal, where a missing sound device looks like a failure.
/// The speaker says so itself, in one line of the log.
/// </summary>
static class AlsaMessages
{
    public static unsafe void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes the message's own arguments after these; a handler may leave them unread.
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
