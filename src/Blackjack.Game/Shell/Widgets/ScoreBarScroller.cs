namespace Blackjack.Game;

/// <summary>
/// A strip that spins once like a slot reel and snaps to an item. An item's label is the name of its first child.
/// </summary>
public sealed class ScoreBarScroller : Node
{
    const float WidthsPerSecond = 4;

    /// <summary>Left to right; the order rotates as items are recycled.</summary>
    public readonly List<Node> items;

    public readonly float itemWidth, spacing;
    public float scrollDuration = 5, bounceDuration = 0.3f, stopEffectScale = 1.2f, stopEffectDuration = 0.2f;

    /// <summary>The speed factor over the spin, from 0 to 1.</summary>
    public Func<float, float> speedCurve = spin => 1 - spin * spin;

    public AudioSource? stopAudioEffect;
    public Label? TitleScoreText;

    /// <summary>This node is the viewport: give it a size.</summary>
    public ScoreBarScroller(IEnumerable<Node> items, float itemWidth = 160, float spacing = 16)
    {
        (this.items, this.itemWidth, this.spacing, Clips) = ([.. items], itemWidth, spacing, true);
        AddRange(this.items.Select(item => item.Wide(itemWidth)));
        AlignItemsRelativeTo(this.items[this.items.Count / 2]);
    }

    public bool isScrolling { get; private set; }

    public void StartScroll()
    {
        if (!isScrolling) StartRoutine(Spin);
    }

    public Node GetRightmostItem() => items.MaxBy(item => item.X)!;

    public Node GetClosestToCenter() => items.MinBy(item => MathF.Abs(item.X))!;

    public void AlignItemsRelativeTo(Node anchor)
    {
        var middle = items.IndexOf(anchor);
        foreach (var (index, item) in items.Index())
            item.Position = anchor.Position + new Vector2((itemWidth + spacing) * (index - middle), 0);
    }

    public void RecycleItemsIfOffScreen()
    {
        if (items.Find(item => item.X < -ActualSize.X / 2 - itemWidth) is not { } gone) return;
        gone.Position = GetRightmostItem().Position + new Vector2(itemWidth + spacing, 0);
        items.Remove(gone);
        items.Add(gone);
    }

    public void SnapClosestToCenterWithBounce()
    {
        var winner = GetClosestToCenter();
        var offset = winner.X;
        foreach (var item in items) item.MoveXTo(item.X - offset, bounceDuration, Ease.OutBack);
        AlignItemsRelativeTo(winner);
        winner.PunchScale(stopEffectScale, stopEffectDuration, vibrato: 1, elasticity: 0.3f);
        stopAudioEffect?.Play();
        ShowTitle();
    }

    protected override void Start() => StartScroll();

    protected override void OnDisable() => isScrolling = false;

    async Task Spin()
    {
        isScrolling = true;
        for (var spun = 0f; spun < scrollDuration;)
        {
            spun += Time.Delta;
            var amount = Time.Delta * speedCurve(Math.Clamp(spun / scrollDuration, 0, 1)) * itemWidth * WidthsPerSecond;

            // One item a frame, so that the strip ripples as it moves.
            for (var i = 0; i < items.Count; i++)
            {
                items[i].X -= amount;
                await NextFrame();
            }

            RecycleItemsIfOffScreen();
            ShowTitle();
            await NextFrame();
        }

        SnapClosestToCenterWithBounce();
        isScrolling = false;
    }

    void ShowTitle() => TitleScoreText?.Text = GetClosestToCenter().Children[0].Name;
}
