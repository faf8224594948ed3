/*
 * Lays the fields of several SDL events over the same 56 bytes, so Type must be read first: it
 * decides which of the others mean anything. Offset 20, for example, is X for a pointer event and
 * KeyCode for a key press.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Blackjack.Desktop;

/// <summary>The members we read of SDL's event union.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
struct SdlEvent
{
    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(12)] TextBytes text;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(32)] public float WheelY;

    /// <summary>
    /// Unnumbered members count on from the one before: ButtonDown is 0x401, Wheel 0x403.
    /// </summary>
    public enum Kind : uint { Window = 0x200, KeyDown = 0x300, Text = 0x303, Motion = 0x400, ButtonDown, ButtonUp, Wheel }

    public enum WindowChange : byte { Exposed = 3, Minimized = 7, Maximized, Restored, Leave = 11, FocusGained, FocusLost }

    public readonly string Text
    {
        get
        {
            ReadOnlySpan<byte> bytes = text;
            // Cuts at the terminating zero: bytes 61 62 00 give "ab".
            return Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
        }
    }

    [InlineArray(32)]
    struct TextBytes
    {
        byte first;
    }
}
