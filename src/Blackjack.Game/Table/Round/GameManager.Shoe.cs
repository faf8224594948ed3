namespace Blackjack.Game;

public sealed partial class GameManager
{
    const int ReshuffleCards = 7;

    public readonly Dictionary<string, Sprite> cardSprite = CardArt.Names.ToDictionary(name => name, CardArt.Face);
    public readonly Dictionary<string, int> cardValue = CardArt.Names.ToDictionary(name => name, CardName.Value);
    public Sprite cardBackSprite = CardArt.Backs[0];
    public int numberOfDecks = 6;
    public float shoeCutPercentage = 25;

    /// <summary>The names still to deal; null until the first shoe is built.</summary>
    public Stack<string>? shoe;

    public bool isUsedDeckVisible => table.usedDeck.Active;

    public static void ShuffleList(List<string> cards) => Shoe.Shuffle(cards, Rng.Source);

    /// <summary>Replaces the shoe with a shuffled one. Without cards to put in it, the old shoe stays.</summary>
    public void GenerateDeck()
    {
        Log.Info("GenerateDeck");
        if (NewShoe() is { } cards) shoe = cards;
    }

    /// <summary>Gathers the discards into a new shoe once the old one has run down to the cut.</summary>
    public Task ValidateShoe() => Failure.Logged("ValidateShoe CRASH PREVENTED: ", async () =>
    {
        if (shoe == null || !Shoe.IsPastTheCut(shoe.Count, numberOfDecks, shoeCutPercentage)) return;
        soundManager.PlayShuffleCardsSound();
        for (var i = 0; i < ReshuffleCards; i++) await Failure.Logged("ValidateShoe animation failed: ", ReturnDiscard);
        HideUsedDeck();
        GenerateDeck();
    });

    public void ShowUsedDeck() => table.usedDeck.Active = true;

    public void HideUsedDeck() => table.usedDeck.Active = false;

    public void SetCardBackSprite(Sprite picture)
    {
        cardBackSprite = picture;
        table.deck.SetBack(picture);
        table.usedDeck.SetBack(picture);
        dealer.HoleCard?.SetCard(picture);
    }

    /// <summary>Puts cards on top of the shoe, to be dealt in the order given.</summary>
    public void StackShoe(params IEnumerable<string> cardNames)
    {
        foreach (var name in cardNames.Reverse()) FilledShoe().Push(name);
    }

    async Task ReturnDiscard()
    {
        var card = table.usedDeck.Lift(dealer);
        _ = card.RotateTo(315, 0.2);
        await card.MoveToWorld(table.deck.WorldPosition, 0.1);
        card.Destroy();
    }

    Stack<string>? NewShoe()
    {
        if (cardSprite.Count == 0)
        {
            Log.Error("GenerateDeck: cardSprite is NULL or empty");
            return null;
        }

        if (numberOfDecks <= 0)
        {
            Log.Error("GenerateDeck: numberOfDecks invalid");
            return null;
        }

        var deck = cardSprite.Keys.Where(name => name.Length > 0).ToList();
        List<string> cards = [.. Enumerable.Repeat(deck, numberOfDecks).SelectMany(names => names)];
        if (cards.Count == 0)
        {
            Log.Error("GenerateDeck: no cards generated");
            return null;
        }

        ShuffleList(cards);
        return new Stack<string>(cards);
    }

    string Draw() => FilledShoe().Pop();

    /// <summary>The cut keeps a shoe from running dry; one that does is refilled, as the bet is already at stake.</summary>
    Stack<string> FilledShoe()
    {
        if (shoe is not { Count: > 0 }) GenerateDeck();
        return shoe ?? throw new InvalidOperationException("There are no decks to fill the shoe with.");
    }
}
