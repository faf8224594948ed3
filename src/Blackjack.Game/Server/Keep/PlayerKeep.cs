namespace Blackjack.Game;

/// <summary>
/// What this device keeps for each player apart from the preferences: a reset or a refused login forgets who is
/// playing, not what the player is owed or has already been paid.
/// </summary>
public static class PlayerKeep
{
    static Preferences Store => Stage.Current.Kept;

    /// <summary>Null when there is none, or what is kept is no whole number within the bounds.</summary>
    public static int? Number(string player, string name, int smallest, int largest = int.MaxValue)
    {
        const int None = int.MinValue;
        var value = Store.Get(Key(player, name), None);
        return value != None && value >= smallest && value <= largest ? value : null;
    }

    public static string Text(string player, string name) => Store.Get(Key(player, name), "");

    public static void Set(string player, string name, int value) => Store.Set(Key(player, name), value);

    public static void Set(string player, string name, string value) => Store.Set(Key(player, name), value);

    public static void Delete(string player, string name) => Store.Delete(Key(player, name));

    static string Key(string player, string name) => $"{player}/{name}";
}
