/*
 * Shuffles a list in place and tells when a shoe has run low.
 */
namespace Blackjack.Game;

public static class Shoe
{
    const int deckSize = 52;

    /// <summary>Fisher-Yates, from the back.</summary>
    public static void Shuffle(IList<string> cards, Random random)
    {
        for (var left = cards.Count; left >= 2; left--)
        {
            var pick = random.Next(left);
            (cards[pick], cards[left - 1]) = (cards[left - 1], cards[pick]);
        }
    }

    /// <summary>
    /// Six decks cut at 25 percent give 25 * 312 / 100 = 78, and exactly 78 cards left already
    /// counts.
    /// </summary>
    public static bool IsPastTheCut(int cardsLeft, int decks, float cutPercentage) =>
        cardsLeft <= cutPercentage * (decks * deckSize) / 100;
}
