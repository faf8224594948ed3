namespace Blackjack.Playtest;

/// <summary>
/// Follows the player's coins across reloads and restarts. A hand walked away from is lost, so the player comes back to
/// the coins that the table had when it went; and once the game has nothing left to tell the server, the server agrees.
/// </summary>
sealed class CoinAudit(GameDriver game, Action<string> complain)
{
    UserManager? scene;
    GameManager? table;
    bool isAtHourlyTable, isBack = true, isForgotten, isServerDue, isUnsure;
    int callsSeen;

    /// <summary>The player's coins as the last scene had them when it went.</summary>
    (string Player, int Coins)? left;

    /// <summary>Asks for the server's coins to be held against the game's, as soon as the game has sent all it has.</summary>
    public void CheckServer() => isServerDue = true;

    public void OnFrame()
    {
        if (UserManager.instance is not { } user) return;
        if (user != scene)
        {
            // Read from the scene that went: a stake in its last frame counts.
            left = scene is { playerDetails: { _id.Length: > 0 } gone } ? (gone._id, Coins(gone, table!)) : null;
            (scene, isBack) = (user, true);
        }

        NoteSources();
        var hud = UIManager.instance.gamePlay;
        (table, isAtHourlyTable) = (game.Table, hud.Active && !hud.fiveDealsTournament);

        // A reset forgets what the player had; a login screen may lead to anyone.
        isForgotten |= UIManager.instance.loginPanel.IsShown;
        if (!user.HasPlayer) return;

        var player = user.playerDetails;
        if (isBack && !isForgotten && !isUnsure && left is { } before && before.Player == player._id
            && player.user_coin != before.Coins)
            complain($"The player left with {before.Coins} coins and came back to {player.user_coin}.");
        if (isBack) (isBack, isForgotten, isUnsure) = (false, false, false);

        var coins = Coins(player, table);
        if (!isServerDue || isUnsure || !ApiManager.instance.HasSentAllCoins || game.Server?.Coins(player._id) is not { } held) return;
        isServerDue = false;
        if (held != coins) complain($"The server holds {held} coins of the {coins} that the game has sent.");
    }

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
