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

    /// <summary>Rupees as they come; dollars to the cent.</summary>
    public static string CashText(float cash) => $"{Sign} {Figure(cash)}";

    /// <summary>A cash amount as the player reads it: dollars always to the cent ("1.10"), rupees as they come.</summary>
    public static string Figure(float cash) => Account.IsInIndia ? $"{cash}" : $"{cash:0.00}";

    /// <inheritdoc cref="Figure(float)"/>
    public static string Figure(decimal cash) => Account.IsInIndia ? $"{cash:0.##}" : $"{cash:0.00}";

    /// <summary>An amount that the server wrote as text; what does not read as a number is shown as it stands.</summary>
    public static string Figure(string cash) =>
        !Account.IsInIndia && decimal.TryParse(cash, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
            ? Figure(amount)
            : cash;

    public static void LogEarned(string amount, string currency, string source) =>
        Remote.LogCurrencyEarned(amount, currency, source, Account._id);
}
