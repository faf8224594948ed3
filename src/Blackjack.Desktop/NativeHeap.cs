using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

static class NativeHeap
{
    const int MapThreshold = -3, LargeBlock = 128 << 10, ArenaMax = -8, FewArenas = 2;

    /// <summary>
    /// Has large blocks go straight back to the system when freed. glibc otherwise learns to keep them in its heap, which
    /// pictures that come and go then leave full of holes.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (Find("mallopt") is { } mallopt) ((delegate* unmanaged<int, int, int>)mallopt)(MapThreshold, LargeBlock);
    }

    /// <summary>
    /// Opens no more heaps than glibc has: it would open one for each new thread that draws, and art drawn in turn on the
    /// pool's threads would leave each of them holding freed memory. Called once the first frame, whose art is drawn on
    /// several threads at once, has been shown.
    /// </summary>
    public static unsafe void KeepFewHeaps()
    {
        if (Find("mallopt") is { } mallopt) ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMax, FewArenas);
    }

    /// <summary>
    /// Gives the system back what a dropped scene or a stretch left alone held: the managed heap's spare room, then the
    /// free pages of glibc's. It pauses every thread for 10 to 30 ms, so it runs after a frame that paints nothing.
    /// </summary>
    public static unsafe void GiveBackSpareMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Find("malloc_trim") is { } trim) ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
