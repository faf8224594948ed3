namespace Blackjack.Game;

/// <summary>
/// The newest coin balance that the server has not acknowledged, kept for the player who played it. The number orders
/// it against the updates before and after it.
/// </summary>
public sealed record UnsentBalance(string PlayerId, int Coins, int Number)
{
    const string PlayerKey = "UNSENT_BALANCE_PLAYER", CoinsKey = "UNSENT_BALANCE", NumberKey = "UNSENT_BALANCE_NUMBER";

    /// <summary>Null when the server has everything.</summary>
    public static UnsentBalance? Stored => Prefs.HasKey(PlayerKey)
        ? new(Prefs.GetString(PlayerKey), Prefs.GetInt(CoinsKey), Prefs.GetInt(NumberKey))
        : null;

    /// <summary>Stands in for the one before; the preferences reach the disk at the end of the frame.</summary>
    public void Store()
    {
        Prefs.SetString(PlayerKey, PlayerId);
        Prefs.SetInt(CoinsKey, Coins);
        Prefs.SetInt(NumberKey, Number);
    }

    public static void Forget()
    {
        Prefs.DeleteKey(PlayerKey);
        Prefs.DeleteKey(CoinsKey);
        Prefs.DeleteKey(NumberKey);
    }
}
