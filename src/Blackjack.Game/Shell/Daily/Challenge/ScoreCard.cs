namespace Blackjack.Game;

/// <summary>A year of challenges, one character a day: "1" for a perfect day, "0" for any other.</summary>
public sealed record ScoreCard
{
    const char Perfect = '1', Missed = '0';
    const int LongestYear = 366;

    /// <summary>Whatever is not a mark of a perfect day counts as a missed one, and keeps its place.</summary>
    public ScoreCard(string text = "") =>
        Text = string.Concat(text.Take(LongestYear).Select(mark => mark == Perfect ? Perfect : Missed));

    public string Text { get; }

    /// <summary>A day gets its entry when its first run ends.</summary>
    public bool HasEntry(DateOnly day) => Text.Length >= day.DayOfYear;

    public bool IsPerfect(DateOnly day) => HasEntry(day) && Text[day.DayOfYear - 1] == Perfect;

    public bool ReachesPast(DateOnly day) => Text.Length > day.DayOfYear;

    /// <summary>Gives every day before this one an entry.</summary>
    public ScoreCard FilledUpTo(DateOnly day) => new(Text.PadRight(day.DayOfYear - 1, Missed));

    /// <summary>Marks as perfect every day that the other card has as perfect.</summary>
    public ScoreCard With(ScoreCard other)
    {
        var marks = Text.PadRight(other.Text.Length, Missed).ToCharArray();
        foreach (var (day, mark) in other.Text.Index()) marks[day] = mark == Perfect ? Perfect : marks[day];
        return new ScoreCard(new string(marks));
    }

    /// <summary>Enters a run. A perfect day stays perfect.</summary>
    public ScoreCard WithRun(DateOnly day, bool isPerfect)
    {
        var marks = Text.PadRight(day.DayOfYear, Missed).ToCharArray();
        if (isPerfect) marks[day.DayOfYear - 1] = Perfect;
        return new ScoreCard(new string(marks));
    }
}
