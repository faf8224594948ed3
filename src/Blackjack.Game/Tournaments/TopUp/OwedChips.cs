namespace Blackjack.Game;

/// <summary>
/// Chips that are the player's and not paid yet: those a watched ad has earned before Collect, and the stake of a hand that
/// the server refused as past its tournament's end while the player was not at the table. A quit or a reset leaves them
/// to be paid at the player's next load.
/// </summary>
public static class OwedChips
{
    const string Key = "owedChips";

    public static int Of(string player) => PlayerKeep.Number(player, Key, smallest: 1, ChipSum.Largest) ?? 0;

    public static void Add(string player, int chips) => Set(player, ChipSum.Add(Of(player), Math.Max(0, chips)));

    public static void Take(string player, int chips) => Set(player, Of(player) - Math.Clamp(chips, 0, Of(player)));

    static void Set(string player, int chips)
    {
        if (chips > 0) PlayerKeep.Set(player, Key, chips);
        else PlayerKeep.Delete(player, Key);
    }
}
