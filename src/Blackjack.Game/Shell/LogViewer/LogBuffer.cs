using System.Text.RegularExpressions;

namespace Blackjack.Game;

/// <summary>The latest lines of the log, in bounded memory.</summary>
public sealed partial class LogBuffer
{
    public const int Capacity = 300;
    const int LongestMessage = 2000;

    readonly Queue<Line> lines = [];

    public IReadOnlyCollection<Line> Lines => lines;

    /// <summary>How many lines there have ever been, which is also the number of the latest.</summary>
    public long Written { get; private set; }

    public void Add(LogEntry entry, DateTime time)
    {
        if (lines.Count == Capacity) lines.Dequeue();
        var level = entry.Level == LogLevel.Exception ? LogLevel.Error : entry.Level;
        var message = entry.Message.Length > LongestMessage ? entry.Message[..LongestMessage] + "…" : entry.Message;
        lines.Enqueue(new Line(++Written, time, level, message));
    }

    public void Clear() => lines.Clear();

    public int Count(LogLevel level) => lines.Count(line => line.Level == level);

    [GeneratedRegex(@"<color=#?\w+>|</color>")]
    private static partial Regex ColorTag();

    public sealed record Line(long Number, DateTime Time, LogLevel Level, string Message)
    {
        public string PlainMessage => ColorTag().Replace(Message, "");
    }
}
