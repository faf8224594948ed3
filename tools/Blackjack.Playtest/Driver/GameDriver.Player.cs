namespace Blackjack.Playtest;

// What a player can do and see. Every step goes through the real hit test.
public sealed partial class GameDriver
{
    Onlooker Eyes => new(Stage);

    /// <summary>The texts on screen now.</summary>
    public IReadOnlyList<string> Texts => [.. Eyes.VisibleLabels().Select(label => label.Text)];

    /// <summary>Waits until a control with this name or caption answers and is not covered, then taps it.</summary>
    public GameDriver Tap(string control) => Until(() => TryTap(control), $"'{control}' to answer").Step();

    /// <summary>Taps a control if it can be tapped right now, without playing a frame.</summary>
    public bool TryTap(string control)
    {
        if (Eyes.Reach(control) is not { } point) return false;
        Deliver(input =>
        {
            input.Tap(point);
            input.MovePointer(Vector2.NaN);
        });
        return true;
    }

    /// <summary>Taps a point of the canvas, whatever is there, and leaves the pointer on it as a mouse would.</summary>
    public GameDriver Click(Vector2 point)
    {
        Deliver(input => input.Tap(point));
        return Step();
    }

    /// <summary>Turns the wheel over the middle of the screen.</summary>
    public GameDriver Scroll(float notches)
    {
        Deliver(input =>
        {
            input.MovePointer(Canvas.Size / 2);
            input.Scroll(notches);
            input.MovePointer(Vector2.NaN);
        });
        return Step();
    }

    public bool CanTap(string control) => Eyes.Reach(control) != null;

    /// <summary>Waits for a visible text that contains this one.</summary>
    public GameDriver See(string text) => Until(() => Sees(text), $"the text '{text}'");

    public bool Sees(string text) => Eyes.Sees(text);

    /// <summary>Types into the text field that was last tapped.</summary>
    public GameDriver Type(string text)
    {
        if (Stage.Input.Focus == null) throw Failure("No text field has the keyboard.");
        Deliver(input => input.Type(text));
        return Step();
    }

    /// <summary>Taps a text field and types over what it holds.</summary>
    public GameDriver Fill(string field, string text) => Tap(field).Press(Key.SelectAll).Press(Key.Delete).Type(text);

    public GameDriver Press(Key key)
    {
        Deliver(input => input.PressKey(key));
        return Step();
    }

    public GameDriver Back() => Press(Key.Back);

    /// <summary>The visible texts and the controls that answer.</summary>
    public string Describe() =>
        $"texts: {string.Join(" | ", Texts).ReplaceLineEndings(" ")}\n" +
        $"controls: {string.Join(", ", Eyes.ReachableControls().Select(ControlNames.Describe))}";

    /// <summary>What went wrong, with what the screen showed at the time.</summary>
    public PlaytestException Failure(string what, Exception? cause = null) => new($"{what}\n{Describe()}", cause);
}
