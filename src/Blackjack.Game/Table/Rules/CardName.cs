namespace Blackjack.Game;

/// <summary>A card is known by its name: a suit, a hyphen and a rank, as in "Spades-A".</summary>
public static class CardName
{
    public const int Ace = 11, Ten = 10;

    public static IReadOnlyList<string> Suits { get; } = ["Hearts", "Spades", "Clubs", "Diamonds"];
    public static IReadOnlyList<string> Ranks { get; } = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>The value of a card's name or of its bare rank; an ace is 11.</summary>
    public static int Value(string name) => char.ToUpperInvariant(name[^1]) switch
    {
        'A' => Ace,
        >= '2' and <= '9' and var digit => digit - '0',
        _ => Ten,
    };

    public static string Rank(string name) => name[(name.IndexOf('-') + 1)..];
}
