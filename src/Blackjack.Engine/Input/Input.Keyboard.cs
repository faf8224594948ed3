namespace Blackjack.Engine;

public sealed partial class Input
{
    int keysThisFrame, keysNextFrame;

    public IClipboard? Clipboard { get; set; }

    /// <summary>The text field that takes the keyboard. One that is hidden or locked takes none.</summary>
    public TextField? Focus
    {
        get => field is { Answers: true } ? field : null;
        set
        {
            var previous = field;
            if (previous == value) return;
            field = value;
            if (previous != null) stage.Guard(previous, static f => f.OnFocusLost());
            value?.OnFocusGained();
        }
    }

    /// <summary>Whether a key went down since the last frame.</summary>
    public static bool WasPressed(Key key) => (Stage.Current.Input.keysThisFrame & Bit(key)) != 0;

    /// <summary>Like <see cref="WasPressed"/>, and keeps the key from the nodes that update later in this frame.</summary>
    public static bool Consume(Key key)
    {
        var wasPressed = WasPressed(key);
        Stage.Current.Input.keysThisFrame &= ~Bit(key);
        return wasPressed;
    }

    public void PressKey(Key key, bool shift = false)
    {
        LastTouched = stage.Clock.Real;
        keysNextFrame |= Bit(key);
        if (Focus is { } field) stage.Guard(field, f => f.OnKey(key, shift));
        if (key == Key.Back) stage.PressBack();
    }

    public void Type(string text)
    {
        LastTouched = stage.Clock.Real;
        if (Focus is { } field) stage.Guard(field, f => f.Insert(text));
    }

    static int Bit(Key key) => 1 << (int)key;

    void TakeKeys() => (keysThisFrame, keysNextFrame) = (keysNextFrame, 0);
}
