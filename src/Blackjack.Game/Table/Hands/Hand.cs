namespace Blackjack.Game;

/// <summary>The cards in front of one seat, and their total. They come from one pile and leave for another.</summary>
public abstract partial class Hand : Node
{
    /// <summary>The hands with these names write their totals into the game record.</summary>
    public const string PlayerName = "Player", DealerName = "Dealer";

    const double cardMoveTime = 0.3, CardGrowTime = 0.15, DiscardTime = 0.35, DiscardStagger = 0.3 * DiscardTime;

    public readonly List<string> handCardsNames = [];
    public readonly List<Card> handCards = [];
    public HandTotal handTotal = new(0, 0);

    bool isHitting;

    public bool AceAsEleven { get; private set; }

    protected static GameManager gameManager => GameManager.instance;
    protected static SoundManager soundManager => SoundManager.instance;

    protected virtual Ease GrowEase => Ease.OutSine;
    protected virtual string DealFailure => "Hit() Error: ";

    public int GetHandTotal() => handTotal.InPlay;

    /// <summary>True for any 21, however many cards make it.</summary>
    public bool IsBlackJack() => handTotal.IsTwentyOne;

    public bool IsBusted() => handTotal.IsBust;

    public void UpdateTotal()
    {
        handTotal = HandTotal.Of(handCardsNames);
        AceAsEleven = handTotal.HasAce;
    }

    public void UpdateText()
    {
        handText.Text = handTotal.ToString();
        handTextBackground.Active = true;
        if (Name == PlayerName) gameManager.playerCardTotal = GetHandTotal();
        if (Name == DealerName) gameManager.botCardTotal = GetHandTotal();
    }

    public void ClearHandText()
    {
        handText.Text = "";
        handTextBackground.Active = false;
    }

    public void ShowHandCount(bool show) => handCount.Active = show;

    /// <summary>Flies a card in from the shoe. One that is dealt while another is in the air is dropped.</summary>
    public async Task Hit(string cardName)
    {
        if (isHitting) return;
        isHitting = true;
        await Failure.Logged(DealFailure, () => FlyIn(cardName));
        isHitting = false;
    }

    /// <summary>Adds a card face up and at once. The badge waits for the next hit.</summary>
    public void PlainHit(string cardName)
    {
        var card = new Card(gameManager.cardSprite[cardName]) { Scale = Card.HeldScale };
        cardParent.Add(card);
        Take(cardName, card);
        for (var i = 0; i < handCards.Count; i++) handCards[i].Position = PlaceOf(i, handCards.Count);
        UpdateTotal();
    }

    /// <summary>Sweeps the cards, one after another, onto the discard pile.</summary>
    public async Task EmptyHand()
    {
        if (handCards.Count == 0) return;
        var leaving = Release();
        var usedDeckPosition = usedDeck.WorldPosition;
        foreach (var card in leaving)
        {
            card.SetCard(gameManager.cardBackSprite);
            soundManager.PlayDealCardSound();
            _ = card.MoveToWorld(usedDeckPosition, DiscardTime);
            _ = card.RotateTo(usedDeck.Rotation, DiscardTime);
            _ = card.ScaleTo(usedDeck.Scale / Scale, DiscardTime);
            await Wait(card == leaving[^1] ? DiscardTime : DiscardStagger);
        }

        usedDeck.Active = true;
        foreach (var card in leaving) card.Destroy();
    }

    public void EmptyHandNoAnimation()
    {
        foreach (var card in Release()) card.Destroy();
    }

    /// <summary>What a dealt card does once it is in its place.</summary>
    protected virtual async Task Land(Card card, Sprite face)
    {
        await card.Flip(face);
        UpdateTotal();
        UpdateText();
    }

    async Task FlyIn(string cardName)
    {
        if (!gameManager.cardSprite.TryGetValue(cardName, out var face))
            throw new KeyNotFoundException($"Missing cardSprite key: {cardName}");

        var card = deck.Lift(cardParent);
        Take(cardName, card);
        soundManager.PlayDealCardSound();
        _ = card.RotateTo(0, cardMoveTime);
        _ = card.ScaleTo(Card.HeldScale, CardGrowTime, GrowEase);
        await Spread();
        await Land(card, face);
    }

    void Take(string cardName, Card card)
    {
        handCardsNames.Add(cardName);
        handCards.Add(card);
    }

    Card[] Release()
    {
        Card[] cards = [.. handCards];
        handCards.Clear();
        handCardsNames.Clear();
        handTotal = new HandTotal(0, 0);
        ClearHandText();
        return cards;
    }
}
