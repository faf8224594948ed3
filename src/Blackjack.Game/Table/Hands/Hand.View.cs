namespace Blackjack.Game;

public abstract partial class Hand
{
    /// <summary>From one card of the fan to the next, while there is room.</summary>
    const float xGap = 118;

    static readonly Sprite BadgePill = Surfaces.Raised(Theme.NightColors, Surfaces.Round, Theme.Amber);

    public readonly Node handTextBackground;

    readonly CardPile deck, usedDeck;
    readonly Node cardParent = new(), handCount;
    readonly Label handText = new("", Theme.Heading);

    protected Hand(CardPile deck, CardPile usedDeck)
    {
        (this.deck, this.usedDeck, Size) = (deck, usedDeck, CardArt.Size);
        handTextBackground = new Node { handText }.Sized(160, 72).On(BadgePill).Hidden();
        AddRange([cardParent, handCount = new Node { handTextBackground }.FloatAt(Anchor.Top, 0, -88)]);
    }

    /// <summary>The widest the fan grows; more cards overlap more.</summary>
    public float Reach { get; init; } = 800;

    /// <summary>Where the next card will lie, in world units.</summary>
    public Vector2 GetNewCardPositionInHand() =>
        Canvas.ToWorld(cardParent.CanvasPosition + PlaceOf(handCards.Count, handCards.Count + 1) * Scale);

    Vector2 PlaceOf(int index, int count)
    {
        var gap = Math.Min(xGap, (Reach - CardArt.Width) / Math.Max(1, count - 1));
        return new Vector2((index - (count - 1) / 2f) * gap, 0);
    }

    /// <summary>Moves every card to its place in the fan, which stays centred on the seat.</summary>
    async Task Spread()
    {
        var count = handCards.Count;
        for (var i = 0; i < count - 1; i++) _ = handCards[i].MoveTo(PlaceOf(i, count), cardMoveTime);
        await handCards[^1].MoveTo(PlaceOf(count - 1, count), cardMoveTime);
    }
}
