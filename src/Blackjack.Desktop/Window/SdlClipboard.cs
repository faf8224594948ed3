/*
 * Passes clipboard text between SDL and the game, reading a null pointer as an empty string.
 */
using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

/// <summary>The system's clipboard.</summary>
sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get
        {
            var utf8 = Sdl.GetClipboardText();
            var text = Marshal.PtrToStringUTF8(utf8);
            // Freed only now, as the line above copies the text into a managed string.
            Sdl.Free(utf8);
            return text ?? "";
        }
        set => Sdl.SetClipboardText(value);
    }
}
