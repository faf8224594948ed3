/*
 * Shows a day's number, with a highlight for today and a tick for a perfect day. Empty and Show
 * each set the text, its colour and both markers, so a reused cell keeps nothing of what it showed
 * before.
 */
namespace Blackjack.Game;

/// <summary>One day of the challenge's calendar.</summary>
public sealed class CalenderCell : Node
{
    static readonly SKColor Reached = new(51, 51, 51), Ahead = new(158, 158, 158);

    public readonly Label cellText = new("", Theme.Strong);
    public readonly Node highlight = new Node().Sized(78, 78).On(Theme.GoldPill);
    public readonly Node tickMark = new Image(ChallengeArt.Tick, 42).At(Anchor.Center, 32, 22);

    public CalenderCell() => AddRange([highlight, cellText, tickMark]);

    public void Empty() => (cellText.Text, cellText.Color, highlight.Active, tickMark.Active) = ("", Ahead, false, false);

    public void Show(DateOnly day, DateOnly today, bool isPerfect)
    {
        Log.Info($"Cell Value {day.Day}");
        (cellText.Text, cellText.Color) = ($"{day.Day}", day <= today ? Reached : Ahead);
        (highlight.Active, tickMark.Active) = (day == today, isPerfect);
    }
}
