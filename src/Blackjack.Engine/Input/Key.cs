namespace Blackjack.Engine;

/// <summary>The keys and shortcuts that the game listens for.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste, K }

public interface IClipboard
{
    string Text { get; set; }
}
