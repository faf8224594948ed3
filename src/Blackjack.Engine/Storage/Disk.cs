using System.Runtime.InteropServices;

namespace Blackjack.Engine;

/// <summary>What the file API leaves out.</summary>
public static class Disk
{
    const int ReadOnly = 0, NotSupported = 22;

    /// <summary>
    /// Makes the folder's latest renames survive a power loss. Windows keeps them without being asked; some file
    /// systems cannot flush a folder, and keep them as well as they can.
    /// </summary>
    public static void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = Open(path, ReadOnly);
        if (folder < 0) throw new IOException($"Cannot open {path} to flush it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (Flush(folder) != 0 && Marshal.GetLastPInvokeError() is var error and not NotSupported)
                throw new IOException($"Cannot flush {path} (error {error}).");
        }
        finally
        {
            Close(folder);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Flush(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int descriptor);
}
