namespace Blackjack.Game;

/// <summary>A leaderboard's scrolling rows. While the player's is out of view, a copy is pinned over the foot.</summary>
public sealed class RankList : Node
{
    const float PinnedExtent = RankRow.Extent + 56;

    public static readonly Sprite Shelf = Sprite.Solid(0xFF060B17);

    public readonly ScrollView viewport;
    public readonly Node staticYourRankPanel;

    readonly Column rankParent = new(gap: 16) { Padding = new Insets(Theme.Edge, 8, Theme.Edge, 24) };
    Node? userEntryInList;
    bool pinsOwnRow;

    public RankList(RankRow? ownRow = null)
    {
        Fill = Axes.Both;
        Add(viewport = new ScrollView(rankParent).FillBoth());
        Add(staticYourRankPanel = new Node { IgnoresInput = true }
            .On(Shelf).FillWidth().Tall(PinnedExtent).Padded(Theme.Edge, 0).At(Anchor.Bottom).Hidden());
        if (ownRow != null) staticYourRankPanel.Add(ownRow);
        viewport.Scrolled += UpdatePanelVisibility;
    }

    /// <summary>Replaces the rows, and goes back to the top.</summary>
    public void Show(IEnumerable<Node> rows)
    {
        Clear();
        rankParent.AddRange(rows);
    }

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
        (userEntryInList, pinsOwnRow, staticYourRankPanel.Active) = (null, false, false);
        rankParent.DestroyChildren();
        viewport.Offset = 0;
    }

    public void UpdatePanelVisibility() => staticYourRankPanel.Active = pinsOwnRow && !IsInView(userEntryInList);

    bool IsInView(Node? row) => row != null && row.CanvasBounds.IntersectsWith(viewport.CanvasBounds);
}
