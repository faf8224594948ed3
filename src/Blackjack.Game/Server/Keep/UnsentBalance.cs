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
        (PlayerKeep.Number(player, CoinsKey, 0), PlayerKeep.Number(player, NumberKey, 1)) is ({ } coins, { } number)
            ? new(player, coins, number)
            : null;

    /// <summary>Stands in for the one before; the store reaches the disk at the end of the frame.</summary>
    public void Store()
    {
        PlayerKeep.Set(PlayerId, CoinsKey, Coins);
        PlayerKeep.Set(PlayerId, NumberKey, Number);
    }

    public void Forget()
    {
        PlayerKeep.Delete(PlayerId, CoinsKey);
        PlayerKeep.Delete(PlayerId, NumberKey);
    }
}
