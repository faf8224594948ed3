/*
 * Shows a score reel, a scroll list with one pinned row, and a set of animations on a single page.
 * The constructor builds the widgets first and then places them, because the sticky element needs
 * the list, the header, the footer and the tracked row to exist. Start then moves the list to its
 * end. The page destroys itself when closed.
 */
namespace Blackjack.Game;

/// <summary>The score reel and the scroll widgets at work. Built for each visit: the sticky row swaps only once.</summary>
public sealed class WidgetShowcase : Page
{
    const int Rows = 24, TrackedRank = 9;
    const float RowHeight = 100;

    static readonly int[] Scores = [50, 100, 250, 500, 750, 1000, 2500];

    readonly ScrollView list;

    public WidgetShowcase() : base(Layer.LogViewer)
    {
        // The button that opens the showcase only adds it, so the page has to switch itself on.
        Active = true;
        var title = new Label("", Theme.Prize.Sized(76)).Tall(100);
        var sound = new AudioSource { Clip = Sounds.Score };
        var reel = new ScoreBarScroller(Scores.Select(ReelItem))
        {
            scrollDuration = 0.8f,
            TitleScoreText = title,
            stopAudioEffect = sound,
        };

        var rows = new Column(gap: 12) { Children = [.. Enumerable.Range(1, Rows).Select(ListRow)] };
        var header = new Node { RankLine(TrackedRank) }.FillWidth().Tall(RowHeight).At(Anchor.Top);
        // The header and footer are copies of the tracked row that can stand in for it at either
        // edge. The footer starts hidden, so only the header copy shows at first.
        var footer = new Node { RankLine(TrackedRank) }.FillWidth().Tall(RowHeight).At(Anchor.Bottom).Hidden();
        list = new ScrollView(rows).FillBoth();
        // Ranks start at 1 and children at 0, so rank 9 is child 8.
        var sticky = new StickyElementNew(list, header, footer) { stickyObject = rows.Children[TrackedRank - 1] };
        var animations = new AnimationShowcase();

        // Destroys instead of hiding, as each visit builds a new page and hidden ones would pile
        // up.
        Add(new PageHeader("Widgets", Destroy));
        Add(new Column(Theme.Gap)
        {
            new Column(gap: 16)
            {
                title,
                reel.Sized(880, 200).On(Theme.Well),
                new Button("Spin", Theme.Gold.Small(), reel.StartScroll).Wide(320),
            }.FillWidth().Padded(0, 32).On(Theme.Panel),
            new Label("Scroll up to move the pinned row to the foot", Theme.Note),
            new Node { list, header, footer }.FillBoth(),
            new Row(Theme.Gap)
            {
                new Button("Unpin", Theme.Quiet.Small(), sticky.OnDestroyStickyObj).Wide(320),
                new Button("Animations", Theme.Quiet.Small(), () => animations.Active = true).Wide(320),
            },
        }.FillBoth().Spaced(Theme.Edge, PageHeader.Extent, Theme.Edge, Theme.Edge));
        // These belong to the page but stay outside the column, where they would take up a row.
        AddRange([sound, sticky, new ScrollViewVisibilityController(list), animations]);
    }

    /// <summary>
    /// Starting at the end leaves room to scroll up, as the note on the page asks.
    /// </summary>
    protected override void Start() => list.Offset = list.MaxOffset;

    static Node ReelItem(int score) =>
        new Node { new Label($"{score}", Theme.Heading).Named($"{score}") }.Tall(160).On(Theme.FeltPanel);

    static Node ListRow(int rank) => new Node { RankLine(rank) }.FillWidth().Tall(RowHeight);

    /// <summary>
    /// Points fall by 150 a rank: with 24 rows, rank 1 shows 3600, rank 9 shows 2400 and rank 24
    /// shows 150. The remainder keeps the avatar index in range when there are fewer avatars than
    /// ranks.
    /// </summary>
    static Row RankLine(int rank) => new Row(Theme.Gap)
    {
        new Label($"{rank}", Theme.Strong).Wide(60),
        new Image(Avatars.All[rank % Avatars.All.Count], 72),
        new Label(rank == TrackedRank ? "You" : $"Player {rank}", Theme.Strong) { Align = Anchor.Left }.FillWidth(),
        new Label($"{(Rows + 1 - rank) * 150}", Theme.Strong.Colored(Theme.Amber)),
    }.FillBoth().Padded(28, 0).On(rank == TrackedRank ? Theme.FeltPanel : Theme.Panel);
}
