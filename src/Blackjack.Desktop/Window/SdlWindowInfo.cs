using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

/// <summary>What SDL says of the system's own window: the members we read of it, for X11.</summary>
[StructLayout(LayoutKind.Explicit, Size = 128)]
struct SdlWindowInfo
{
    public const int X11 = 2;

    /// <summary>Filled by the caller: the layout that it expects.</summary>
    [FieldOffset(0)] public SdlVersion Version;
    [FieldOffset(4)] public int System;
    [FieldOffset(8)] public nint Display;
    [FieldOffset(16)] public nuint Window;
}

struct SdlVersion
{
    public byte Major, Minor, Patch;
}
