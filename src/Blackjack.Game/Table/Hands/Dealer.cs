/*
 * Adapts the common hand to a dealer who keeps the second card hidden. Hit in the base class adds
 * the card and calls Land, which leaves the second card face down and lands the others as usual.
 * RevealSecondCard later turns it over, and revealedSecondCard tells the two states apart for
 * HoleCard.
 */
namespace Blackjack.Game;

/// <summary>The dealer's hand, whose second card stays face down until it is revealed.</summary>
public sealed class Dealer(CardPile deck, CardPile usedDeck) : Hand(deck, usedDeck)
{
    const float cardRaiseHeight = Canvas.WorldUnit;
    const double cardRaiseTime = 1, PeekDelay = 0.2;

    public bool revealedSecondCard;

    /// <summary>The second card, while it lies face down.</summary>
    public Card? HoleCard => !revealedSecondCard && handCards is [_, var second, ..] ? second : null;

    protected override Ease GrowEase => Ease.OutQuad;
    protected override string DealFailure => "Dealer.Hit crashed: ";

    public int GetUpcard()
    {
        if (handCardsNames is not [var upcard, ..])
        {
            Log.Error("[Dealer] GetUpcard called but handCardsNames is empty.");
            return 0;
        }

        if (gameManager.cardValue.TryGetValue(upcard, out var value)) return value;
        Log.Error($"[Dealer] Card value not found for: {upcard}");
        return 0;
    }

    /// <summary>
    /// Unlike GetUpcard, it logs nothing for an empty hand or an unknown card.
    /// </summary>
    public bool IsUpcardAce() =>
        handCardsNames is [var upcard, ..] && gameManager.cardValue.GetValueOrDefault(upcard) == CardName.Ace;

    public async Task RevealSecondCard()
    {
        if (handCards.Count < 2)
        {
            Log.Info("RevealSecondCard called but dealer has less than 2 cards");
            return;
        }

        revealedSecondCard = true;
        // Calls the base version, because the override would leave the card face down while the
        // hand holds two. The base turns it and brings the badge up to the full total.
        await base.Land(handCards[1], gameManager.cardSprite[handCardsNames[1]]);
    }

    protected override async Task Land(Card card, Sprite face)
    {
        // The card is already in the list when it lands, so a count of 2 means this is the second
        // card.
        if (handCards.Count != 2)
        {
            await base.Land(card, face);
            return;
        }

        revealedSecondCard = false;
        // GetUpcard gives 0 when it finds no value, and then there is no peek.
        if (GetUpcard() >= CardName.Ten) await Peek(card);

        // The hidden card counts from now on, but the badge goes on showing the up-card alone.
        UpdateTotal();
    }

    static async Task Peek(Card card)
    {
        await Wait(PeekDelay);
        await card.MoveYTo(-cardRaiseHeight, cardRaiseTime / 2);
        await card.MoveYTo(0, cardRaiseTime / 2);
    }
}
