using System.Globalization;

namespace Blackjack.Engine;

/// <summary>One line of text with a caret and a selection. The caret moves by whole characters as a reader sees them.</summary>
sealed class TextEditor
{
    int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public Range Selection => Math.Min(anchor, Caret)..Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;

    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];
    public int Previous => Stops.LastOrDefault(stop => stop < Caret);
    public int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, extend: false);
    }

    public void MoveTo(int index, bool extend)
    {
        Caret = index;
        if (!extend) anchor = index;
    }

    /// <summary>Replaces the selection with as much of the text as the limit allows.</summary>
    public void Insert(string text, int maxLength)
    {
        var (start, selected) = Selection.GetOffsetAndLength(Text.Length);
        text = string.Concat(text.Where(c => !char.IsControl(c)));
        var room = Math.Max(0, maxLength - (Text.Length - selected));
        if (text.Length > room) text = text[..StringInfo.ParseCombiningCharacters(text).Last(stop => stop <= room)];
        Text = Text.Remove(start, selected).Insert(start, text);
        MoveTo(start + text.Length, extend: false);
    }
}
