namespace Blackjack.Game;

/// <summary>A double names what to do instead where doubling is not allowed.</summary>
public enum Advice { Hit, Stand, Split, DoubleHit, DoubleStand }

/// <summary>The best move for a hand against the dealer's up-card, whose ace is 11.</summary>
public static class BasicStrategy
{
    public static Advice Decide(IReadOnlyList<string> cardNames, int upcard, bool maySplit)
    {
        if (maySplit && IsPair(cardNames) && Splits(CardName.Value(cardNames[0]), upcard)) return Advice.Split;
        var total = HandTotal.Of(cardNames);
        return total.IsSoft ? Soft(total.InPlay, upcard) : Hard(total.InPlay, upcard);
    }

    /// <summary>Two cards of equal value: a king and a ten will do.</summary>
    public static bool IsPair(IReadOnlyList<string> cardNames) =>
        cardNames is [var first, var second] && CardName.Value(first) == CardName.Value(second);

    static bool Splits(int pair, int upcard) => (pair, upcard)
        is (CardName.Ace or 8, _)
        or (2 or 3 or 7, <= 7)
        or (4, 5 or 6)
        or (6, <= 6)
        or (9, not (7 or 10 or CardName.Ace));

    static Advice Soft(int total, int upcard) => (total, upcard) switch
    {
        (13 or 14, 5 or 6) or (15 or 16, >= 4 and <= 6) or (17, >= 3 and <= 6) => Advice.DoubleHit,
        (18, <= 6) or (19, 6) => Advice.DoubleStand,
        (18, 7 or 8) or ( >= 19, _) => Advice.Stand,
        _ => Advice.Hit,
    };

    static Advice Hard(int total, int upcard) => (total, upcard) switch
    {
        (9, >= 3 and <= 6) or (10, <= 9) or (11, _) => Advice.DoubleHit,
        (12, >= 4 and <= 6) or ( >= 13, <= 6) or ( >= 17, _) => Advice.Stand,
        _ => Advice.Hit,
    };
}
