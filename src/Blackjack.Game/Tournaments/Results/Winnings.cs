namespace Blackjack.Game;

/// <summary>How this player's prizes are shown: in rupees, in dollars or, in coin-only mode, in coins.</summary>
public static class Winnings
{
    public static bool InCoins => ApiManager.instance.isofflineGame;
    public static string Sign => Player.CurrencySign;
    public static Sprite Icon =>
        InCoins ? UIManager.instance.offlineCoinIcon : Player.IsInIndia ? Emblems.Rupee : Emblems.Dollar;

    static PlayerDetails Player => UserManager.instance.playerDetails;

    /// <summary>A cash amount in the units on show.</summary>
    public static float Shown(float cash) => InCoins ? PrizeText.InCoins((decimal)cash, Player) : cash;

    public static void LogEarned(string amount, string currency, string source) =>
        FirebaseRemoteConfigManager.Instance.LogCurrencyEarned(amount, currency, source, Player._id);
}
