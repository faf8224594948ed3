namespace Blackjack.Game;

/// <summary>
/// The newest coin balance that the server has not acknowledged, kept for the player who played it until that player
/// is back. The number orders it against the updates before and after it.
/// </summary>
public sealed record UnsentBalance(string PlayerId, int Coins, int Number)
{
    const string CoinsKey = "unsentCoins", NumberKey = "unsentNumber";

    /// <summary>Null when the server has everything of this player's, or what is kept cannot be read.</summary>
    public static UnsentBalance? Of(string player) =>
        (PlayerKeep.Number(player, CoinsKey, 0, ChipSum.Largest), PlayerKeep.Number(player, NumberKey, 1)) is ({ } coins, { } number)
            ? new(player, coins, number)
            : null;

    /// <summary>Stands in for the one before; the store reaches the disk at the end of the frame.</summary>
    public void Store()
    {
        PlayerKeep.Set(PlayerId, CoinsKey, Coins);
        PlayerKeep.Set(PlayerId, NumberKey, Number);
    }

    /// <summary>An earlier version kept the balance in the preferences, which a reset erases.</summary>
    public static void MoveFromPreferences()
    {
        string[] keys = ["UNSENT_BALANCE_PLAYER", "UNSENT_BALANCE", "UNSENT_BALANCE_NUMBER"];
        if (!Prefs.HasKey(keys[0])) return;
        var (player, coins, number) = (Prefs.GetString(keys[0]), Prefs.GetInt(keys[1], -1), Prefs.GetInt(keys[2]));
        if (player.Length > 0 && coins >= 0 && number > 0 && Of(player) == null) new UnsentBalance(player, coins, number).Store();
        foreach (var key in keys) Prefs.DeleteKey(key);
    }

    public void Forget()
    {
        PlayerKeep.Delete(PlayerId, CoinsKey);
        PlayerKeep.Delete(PlayerId, NumberKey);
    }
}
