namespace Blackjack.Game;

/// <summary>What a hand counts: first with every ace as 1, second with one ace as 11.</summary>
public sealed record HandTotal(int First, int Second) : Pair<int, int>(First, Second)
{
    public const int Best = 21;

    public int InPlay => Second <= Best ? Second : First;
    public bool HasAce => First != Second;

    /// <summary>An ace counts 11 in the total in play.</summary>
    public bool IsSoft => InPlay != First;

    public bool IsTwentyOne => InPlay == Best;
    public bool IsBust => InPlay > Best;

    public static HandTotal Of(params IEnumerable<string> cardNames)
    {
        var values = cardNames.Select(CardName.Value).ToList();
        var hard = values.Sum(value => value == CardName.Ace ? 1 : value);
        return new HandTotal(hard, values.Contains(CardName.Ace) ? hard + 10 : hard);
    }

    /// <summary>As the badge reads: a soft 17 is 7/17.</summary>
    public override string ToString() => IsSoft && !IsTwentyOne ? $"{First}/{Second}" : $"{InPlay}";
}
