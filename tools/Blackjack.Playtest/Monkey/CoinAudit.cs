namespace Blackjack.Playtest;

/// <summary>
/// Follows each player's coins across reloads, restarts, resets and logins. A hand walked away from is lost, so a player
/// comes back to the coins that the table had when the player went, with the chips of an ad not yet collected; once the
/// game has nothing left to tell the server, the server agrees. A reward is paid once to a player, and a hand refused as
/// past its tournament's end comes back to its player.
/// </summary>
sealed class CoinAudit(GameDriver game, Action<string> complain)
{
    const string PaidLine = "Reward paid: ";

    /// <summary>Each player's coins as last seen, counting the chips of an ad that wait to be collected.</summary>
    readonly Dictionary<string, int> owned = [];

    readonly HashSet<(string Player, string Reward)> paid = [];
    UserManager? scene;
    GameManager? table;
    string? shown;
    bool isAtHourlyTable, isServerDue, isUnsure;
    int callsSeen;

    /// <summary>Asks for the server's coins to be held against the game's, as soon as the game has sent all it has.</summary>
    public void CheckServer() => isServerDue = true;

    public void OnLog(string line)
    {
        // A refund may land while its player is away, to be paid at the player's next load.
        if (line.StartsWith(ApiManager.RefundLine, StringComparison.Ordinal)
            && line[ApiManager.RefundLine.Length..].Split(' ') is [var player, _, var text] && int.TryParse(text, out var chips)
            && player != shown && owned.TryGetValue(player, out var before))
            owned[player] = ChipSum.Add(before, chips);

        if (!line.StartsWith(PaidLine, StringComparison.Ordinal) || UserManager.instance is not { HasPlayer: true } user) return;
        var reward = line[PaidLine.Length..];
        if (!paid.Add((user.playerDetails._id, reward))) complain($"A player was paid twice for {reward}.");
    }

    public void OnFrame()
    {
        if (UserManager.instance is not { } user) return;
        if (user != scene)
        {
            // Read from the scene that went: a stake in its last frame counts.
            if (scene is { playerDetails: { _id.Length: > 0 } gone }) owned[gone._id] = Owned(gone, table!);
            (scene, shown) = (user, null);
        }

        NoteSources();
        var hud = UIManager.instance.gamePlay;
        (table, isAtHourlyTable) = (game.Table, hud.Active && !hud.fiveDealsTournament);
        if (!user.HasPlayer) return;

        // A player is back when a scene or a login brings the player's record.
        var player = user.playerDetails;
        var coins = Owned(player, table);
        if (player._id != shown)
        {
            if (!isUnsure && owned.TryGetValue(player._id, out var before) && before != coins)
                complain($"The player left with {before} coins and came back to {coins}.");
            (shown, isUnsure) = (player._id, false);
        }

        owned[player._id] = coins;
        if (!isServerDue || isUnsure || !ApiManager.instance.HasSentAllCoins || game.Server?.Coins(player._id) is not { } held) return;
        isServerDue = false;
        var sent = Coins(player, table);
        if (held != sent) complain($"The server holds {held} coins of the {sent} that the game has sent.");
    }

    int Owned(PlayerDetails player, GameManager at) => ChipSum.Add(Coins(player, at), OwedChips.Of(player._id));

    /// <summary>At the hourly table the coins are its balance; a single tournament plays with a stack of its own.</summary>
    int Coins(PlayerDetails player, GameManager at) => isAtHourlyTable ? at.balance : player.user_coin;

    /// <summary>
    /// Rewards and the testers' shop change the balance before the server hears of it; the next coin update ends the doubt.
    /// </summary>
    void NoteSources()
    {
        var ui = UIManager.instance;
        var isRewarding = RewardsManager.instance.Children is [.., Chip] || ui.winPointSliderPanel.IsShown
            || game.Stage.Find<ShopPopUp>().mainContentGameobject.IsShown;
        if (callsSeen > game.Network.Calls.Count) callsSeen = 0;
        var hasSent = false;
        for (; callsSeen < game.Network.Calls.Count; callsSeen++)
            hasSent |= game.Network.Calls[callsSeen].Url.EndsWith(Constant.UserCoinAPI, StringComparison.Ordinal);
        isUnsure = isRewarding || (isUnsure && !hasSent);
    }
}
