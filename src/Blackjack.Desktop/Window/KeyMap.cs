namespace Blackjack.Desktop;

/// <summary>From SDL's key codes to the keys that the game listens for.</summary>
static class KeyMap
{
    const int Shift = 0x0003, ControlOrCommand = 0x0CC0, Alt = 0x0300;

    // A key that types no character goes by its scan code, with this bit set.
    const int Scanned = 1 << 30;
    const int Home = Scanned | 74, End = Scanned | 77, Right = Scanned | 79, Left = Scanned | 80, KeypadEnter = Scanned | 88;
    const int Delete = 127;

    public static bool HasShift(SdlEvent press) => (press.Modifiers & Shift) != 0;

    public static Key? KeyOf(SdlEvent press) => (press.KeyCode, IsShortcut(press)) switch
    {
        ('a', true) => Key.SelectAll,
        ('c', true) => Key.Copy,
        ('x', true) => Key.Cut,
        ('v', true) => Key.Paste,
        ('k', false) => Key.K,
        ('\e', _) when press.Repeat == 0 => Key.Back,
        ('\r' or KeypadEnter, _) => Key.Enter,
        ('\b', _) => Key.Backspace,
        (Delete, _) => Key.Delete,
        (Home, _) => Key.Home,
        (End, _) => Key.End,
        (Right, _) => Key.Right,
        (Left, _) => Key.Left,
        _ => null,
    };

    // Control with Alt is AltGr, which types a character.
    static bool IsShortcut(SdlEvent press) => (press.Modifiers & ControlOrCommand) != 0 && (press.Modifiers & Alt) == 0;
}
