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
    public static string CashText(float cash) => Account.IsInIndia ? $"{Sign} {cash}" : $"{Sign} {cash:F2}";

    public static void LogEarned(string amount, string currency, string source) =>
        Remote.LogCurrencyEarned(amount, currency, source, Account._id);
}
