using System.Globalization;

namespace Blackjack.Game;

/// <summary>The server gives an hourly prize as display text, such as "₹ 1,500".</summary>
public static class PrizeText
{
    // Far beyond any prize, and small enough to be multiplied by any rate.
    const decimal Absurd = 1e13m;

    /// <summary>The amount in the text; 0 when there is none.</summary>
    public static decimal Amount(string text)
    {
        var figure = string.Concat(text.Where(letter => char.IsAsciiDigit(letter) || letter is ',' or '.'));
        return decimal.TryParse(figure, CultureInfo.InvariantCulture, out var amount) && amount < Absurd ? amount : 0;
    }

    public static string Figure(string text) => Winnings.Figure(Amount(text));

    /// <summary>The amount as the player sees it in coin-only mode.</summary>
    public static string CoinFigure(string text) => $"{InCoins(Amount(text), Account)}";

    /// <summary>What a cash amount is worth in coin-only mode. In decimal, so that 0.1 at 90 is 9 and not 9.000001.</summary>
    public static float InCoins(decimal amount, PlayerDetails player) => (float)(amount * (decimal)player.tempCoinValue);
}
