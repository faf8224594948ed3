namespace Blackjack.Game;

/// <summary>A leaderboard's scrolling rows. While the player's is out of view, a copy is pinned over the foot.</summary>
public sealed class RankList : Node
{
    const float PinnedExtent = RankRow.Extent + 56;

    // Enough to fill the tallest view; the rest follow a few a frame, faster than any fling can reach them.
    const int FirstRows = 14, RowsAFrame = 8;

    public static readonly Sprite Shelf = Sprite.Solid(0xFF060B17);

    public readonly ScrollView viewport;
    public readonly Node staticYourRankPanel;

    readonly Column rankParent = new(gap: 16) { Padding = new Insets(Theme.Edge, 8, Theme.Edge, 24) };
    Func<int, Node>? build;
    int rowCount, ownIndex = -1;
    Node? userEntryInList;
    bool pinsOwnRow;

    public RankList(RankRow? ownRow = null)
    {
        Fill = Axes.Both;
        Add(viewport = new ScrollView(rankParent) { SnapsToPixels = true }.FillBoth());
        Add(staticYourRankPanel = new Node { IgnoresInput = true }
            .On(Shelf).FillWidth().Tall(PinnedExtent).Padded(Theme.Edge, 0).At(Anchor.Bottom).Hidden());
        if (ownRow != null) staticYourRankPanel.Add(ownRow);
        viewport.Scrolled += UpdatePanelVisibility;
    }

    /// <summary>Whether rows are still to be built.</summary>
    public bool IsBuilding => build != null;

    /// <summary>Replaces the rows, and goes back to the top.</summary>
    public void Show(IEnumerable<Node> rows)
    {
        Clear();
        rankParent.AddRange(rows);
    }

    /// <summary>
    /// Replaces the rows with <paramref name="count"/> that <paramref name="buildRow"/> makes in order: those that fill
    /// the view at once, the others over the next frames. The player's own, at <paramref name="own"/>, is kept in sight.
    /// </summary>
    public void Show(int count, Func<int, Node> buildRow, int own)
    {
        Clear();
        (build, rowCount, ownIndex, pinsOwnRow) = (buildRow, count, own, true);
        rankParent.Margin = new Insets(0, 0, 0, own == count - 1 ? 0 : PinnedExtent);
        BuildRows(FirstRows);
    }

    /// <summary>Has the rows' art drawn with the next frame, while the rows themselves are still to come.</summary>
    public void DrawRowsAhead() => RankRow.DrawAhead(viewport.ActualSize.X - rankParent.Padding.Horizontal);

    /// <summary>Builds every row still to come, for what needs them all now.</summary>
    public void BuildAll() => BuildRows(rowCount);

    /// <summary>Keeps the own row in sight: <paramref name="entry"/> is the player's row in the list, if there is one.</summary>
    public void Pin(Node? entry)
    {
        (userEntryInList, pinsOwnRow) = (entry, true);
        var isLast = entry != null && entry == rankParent.Children[^1];
        rankParent.Margin = new Insets(0, 0, 0, isLast ? 0 : PinnedExtent);
        UpdatePanelVisibility();
    }

    public void Clear()
    {
        (build, rowCount, ownIndex) = (null, 0, -1);
        (userEntryInList, pinsOwnRow, staticYourRankPanel.Active) = (null, false, false);
        rankParent.DestroyChildren();
        viewport.Offset = 0;
    }

    public void UpdatePanelVisibility() => staticYourRankPanel.Active = pinsOwnRow && !IsInView(userEntryInList);

    protected override void Update() => BuildRows(RowsAFrame);

    void BuildRows(int most)
    {
        if (build == null) return;
        for (var built = rankParent.Children.Count; most > 0 && built < rowCount; most--, built++)
        {
            var row = build(built);
            rankParent.Add(row);
            if (built == ownIndex) userEntryInList = row;
        }

        if (rankParent.Children.Count == rowCount) build = null;
        UpdatePanelVisibility();
    }

    bool IsInView(Node? row) => row != null && row.CanvasBounds.IntersectsWith(viewport.CanvasBounds);
}
