using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

static class NativeHeap
{
    const int MapThreshold = -3, LargeBlock = 128 << 10;

    /// <summary>
    /// Has large blocks go straight back to the system when freed. glibc otherwise learns to keep them in its heap, which
    /// pictures that come and go then leave full of holes.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThreshold, LargeBlock);
    }
}
