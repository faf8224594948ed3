namespace Blackjack.Game;

/// <summary>The buffered lines of the levels that are switched on. While scrolled to its end, it follows new ones.</summary>
public sealed partial class LogConsole : Page
{
    readonly LogBuffer buffer;
    readonly HashSet<LogLevel> mutedLevels = [];
    long listedUpTo;

    protected override void OnEnable() => Relist();

    protected override void OnDisable() => rows.DestroyChildren();

    protected override void Update()
    {
        if (listedUpTo != buffer.Written) ListNewLines(follow: scrollView.Offset >= scrollView.MaxOffset - 1);
    }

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
        listedUpTo = 0;
        ListNewLines(follow: true);
    }

    void ListNewLines(bool follow)
    {
        rows.AddRange(buffer.Lines.Where(line => line.Number > listedUpTo && !mutedLevels.Contains(line.Level)).Select(LineRow));
        listedUpTo = buffer.Written;
        while (rows.Children.Count > LogBuffer.Capacity) rows.Children[0].Destroy();
        emptyState.Active = rows.Children.Count == 0;
        foreach (var (level, filter) in filters)
        {
            filter.Text = $"{level} {buffer.Count(level)}";
            filter.Restyle(mutedLevels.Contains(level) ? Theme.Quiet : LookOf(level).Filter);
        }

        if (follow) scrollView.Offset = scrollView.MaxOffset;
    }
}
