namespace Blackjack.Game;

/// <summary>One question. The dealer's second card is only for show, and is missing when the deck ran out.</summary>
public sealed record ChallengeHand(string First, string Upcard, string Second, string? HoleCard);

/// <summary>The day's deck. It has a generator of its own, so that the date says nothing about the table's shoes.</summary>
public sealed class ChallengeDeck(IEnumerable<string> bottomToTop)
{
    const int Swaps = 520, CardsInAHand = 4, MostRedraws = 9;

    readonly Stack<string> cards = new(bottomToTop);

    public static ChallengeDeck GenerateDeck(int day, int month, int year)
    {
        var random = new Random(int.Parse($"{day}{month}{year}"));
        string[] names = [.. CardArt.Names];
        for (var swap = 0; swap < Swaps; swap++)
        {
            var (one, other) = (random.Next(names.Length), random.Next(names.Length));
            (names[one], names[other]) = (names[other], names[one]);
        }

        return new ChallengeDeck(names);
    }

    /// <summary>Null when too few cards are left. A 21 asks no question, so its second card is redrawn.</summary>
    public ChallengeHand? Deal()
    {
        if (cards.Count < CardsInAHand) return null;
        var (first, upcard, second) = (cards.Pop(), cards.Pop(), cards.Pop());
        for (var redraws = 0; redraws < MostRedraws && cards.Count > 0 && HandTotal.Of(first, second).IsTwentyOne; redraws++)
            second = cards.Pop();
        return new ChallengeHand(first, upcard, second, cards.TryPop(out var holeCard) ? holeCard : null);
    }
}
