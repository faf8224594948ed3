using System.Globalization;

namespace Blackjack.Game;

/// <summary>How this player's prizes are shown: in rupees, in dollars or, in coin-only mode, in coins.</summary>
public static class Winnings
{
    public const int RupeesPerDollar = 90;

    public static bool InCoins => Api.isofflineGame;
    public static string Sign => Account.CurrencySign;
    public static Sprite Icon =>
        InCoins ? UI.offlineCoinIcon : Account.IsInIndia ? Emblems.Rupee : Emblems.Dollar;

    /// <summary>A cash amount in the units on show.</summary>
    public static float Shown(float cash) => InCoins ? PrizeText.InCoins((decimal)cash, Account) : cash;

    // Beyond any balance, and within what a decimal holds.
    const float Absurd = 1e15f;

    /// <inheritdoc cref="Figure(decimal)"/>
    public static string CashText(float cash) => $"{Sign} {Figure(cash)}";

    /// <inheritdoc cref="Figure(decimal)"/>
    public static string Figure(float cash) => float.IsFinite(cash) && Math.Abs(cash) < Absurd ? Figure((decimal)cash) : $"{cash}";

    /// <summary>
    /// A cash amount as the player reads it, as the wallet's history writes it: dollars always to the cent ("1.10"),
    /// rupees whole ("100") or to the paisa ("9.50").
    /// </summary>
    public static string Figure(decimal cash)
    {
        var hundredths = Math.Round(cash, 2);
        return Account.IsInIndia && hundredths == decimal.Truncate(hundredths) ? $"{hundredths:0}" : $"{hundredths:0.00}";
    }

    /// <summary>An amount that the server wrote as text; what does not read as a number is shown as it stands.</summary>
    public static string Figure(string cash) =>
        decimal.TryParse(cash, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
            ? Figure(amount)
            : cash;

    public static void LogEarned(string amount, string currency, string source) =>
        Remote.LogCurrencyEarned(amount, currency, source, Account._id);
}
