namespace Blackjack.Game;

/// <summary>
/// The buffered lines of the levels that are switched on. While scrolled to its end, it follows new ones. Its rows stay
/// built while it is folded, so that a new line costs only its own row, and a long list opens with the newest rows that
/// fill the view, the older ones following above it a few a frame.
/// </summary>
public sealed partial class LogConsole : Page
{
    // A frame builds at most so many rows above the list, and past the first, no more text than this in all.
    const int FirstRows = 24, RowsAFrame = 12, CharactersAFrame = 2400;

    readonly LogBuffer buffer;
    readonly HashSet<LogLevel> mutedLevels = [];

    // The line that each row shows, in the rows' order.
    readonly List<LogBuffer.Line> listed = [];

    // Lines up to the first number are still to be built above the rows; none after the second is listed yet.
    long olderUpTo, listedUpTo;

    protected override void OnEnable() => ListNewLines(follow: true);

    protected override void Update()
    {
        if (listedUpTo != buffer.Written) ListNewLines(follow: IsAtEnd);
        else if (olderUpTo > 0) ListOlderLines();
    }

    bool IsAtEnd => scrollView.Offset >= scrollView.MaxOffset - 1;

    void ToggleLevel(LogLevel level)
    {
        if (!mutedLevels.Remove(level)) mutedLevels.Add(level);
        Relist();
    }

    void Clear()
    {
        buffer.Clear();
        Relist();
    }

    void Relist()
    {
        rows.DestroyChildren();
        listed.Clear();
        (olderUpTo, listedUpTo) = (0, 0);
        ListNewLines(follow: true);
    }

    void ListNewLines(bool follow)
    {
        var fresh = Shown(line => line.Number > listedUpTo).ToList();
        if (fresh.Count > FirstRows)
        {
            // Too many to build in one frame: start again from the newest, and the rest come later.
            rows.DestroyChildren();
            listed.Clear();
            fresh.RemoveRange(0, fresh.Count - FirstRows);
            olderUpTo = fresh[0].Number - 1;
        }

        foreach (var line in fresh) rows.Add(LineRow(line));
        listed.AddRange(fresh);
        listedUpTo = buffer.Written;

        // Lines that the buffer has let go of.
        var oldest = buffer.Lines.Count > 0 ? buffer.Lines.First().Number : long.MaxValue;
        while (listed.Count > 0 && listed[0].Number < oldest)
        {
            rows.Children[0].Destroy();
            listed.RemoveAt(0);
        }

        emptyState.Active = listed.Count == 0 && olderUpTo == 0;
        foreach (var (level, filter) in filters)
        {
            filter.Text = $"{level} {buffer.Count(level)}";
            filter.Restyle(mutedLevels.Contains(level) ? Theme.Quiet : LookOf(level).Filter);
        }

        if (follow) scrollView.Offset = scrollView.MaxOffset;
    }

    /// <summary>Builds the next rows above the list, where the view does not move with them.</summary>
    void ListOlderLines()
    {
        var older = Shown(line => line.Number <= olderUpTo).TakeLast(RowsAFrame).ToList();
        var (first, characters) = (older.Count, 0);
        while (first > 0 && (first == older.Count || characters + Folded(older[first - 1]).Length <= CharactersAFrame))
            characters += Folded(older[--first]).Length;
        older.RemoveRange(0, first);
        olderUpTo = older.Count > 0 ? older[0].Number - 1 : 0;
        var (follow, maxOffset) = (IsAtEnd, scrollView.MaxOffset);
        for (var i = 0; i < older.Count; i++) rows.Insert(i, LineRow(older[i]));
        listed.InsertRange(0, older);
        emptyState.Active = listed.Count == 0 && olderUpTo == 0;
        scrollView.Offset = follow ? scrollView.MaxOffset : scrollView.Offset + scrollView.MaxOffset - maxOffset;
    }

    IEnumerable<LogBuffer.Line> Shown(Func<LogBuffer.Line, bool> among) =>
        buffer.Lines.Where(line => among(line) && !mutedLevels.Contains(line.Level));
}
