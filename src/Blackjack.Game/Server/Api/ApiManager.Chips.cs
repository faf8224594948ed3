namespace Blackjack.Game;

// The player's coins on the server. Every update carries the whole balance, so the newest one is kept until the server
// has it and sent again at the next chance; one is on its way at a time, so that the server takes them in order.
public sealed partial class ApiManager
{
    /// <summary>The update on its way to the server; null when none is.</summary>
    UnsentBalance? chipsInFlight;

    /// <summary>The newest update of this run, whether or not it has arrived.</summary>
    UnsentBalance? newestChips;

    /// <summary>
    /// For each player, the number of the last update that the server acknowledged: a record asked for later includes it.
    /// </summary>
    readonly Dictionary<string, int> chipsMarks = [];

    /// <summary>The number of the last update made, which a forgotten one keeps: numbers only grow.</summary>
    int chipsNumber;

    /// <summary>The server has every balance that this device has given it for the loaded player.</summary>
    public bool HasSentAllCoins => Unsent == null;

    /// <summary>
    /// The loaded player's kept balance, unless the server has acknowledged it. An acknowledged one is forgotten only
    /// when a write is due anyway, as the store is written on the frame.
    /// </summary>
    UnsentBalance? Unsent => UnsentOf(Account._id);

    int MarkOf(string player) => chipsMarks.GetValueOrDefault(player);

    UnsentBalance? UnsentOf(string player) =>
        UnsentBalance.Of(player) is { } kept && kept.Number > MarkOf(player) ? kept : null;

    /// <param name="coin">The whole new balance, not a difference.</param>
    public void RequestUpdateChip(int coin)
    {
        if (UI.gamePlay.fiveDealsTournament || IsOnTheServer(coin)) return;
        // Past the acknowledged one too: the kept balance that it numbered may be forgotten by now.
        chipsNumber = Math.Max(Math.Max(chipsNumber, MarkOf(Account._id)), UnsentBalance.Of(Account._id)?.Number ?? 0) + 1;
        newestChips = new UnsentBalance(Account._id, coin, chipsNumber);
        newestChips.Store();
        Account.user_coin = coin;
        SendUnsentBalance();
    }

    /// <summary>The newest update has this figure, and is on its way or has arrived.</summary>
    bool IsOnTheServer(int coin) => newestChips is { } newest && newest.PlayerId == Account._id && newest.Coins == coin
        && (chipsInFlight == newest || MarkOf(newest.PlayerId) == newest.Number);

    /// <summary>
    /// Sends the loaded player's kept balance, when no other is on its way. A single tournament sends no coins at all,
    /// so it waits for the lobby.
    /// </summary>
    void SendUnsentBalance()
    {
        if (chipsInFlight != null || !User.HasPlayer || Unsent is not { } update || UI.gamePlay.fiveDealsTournament) return;

        chipsInFlight = update;
        var request = Post(Constant.UserCoinAPI, nameof(RequestUpdateChip)).OutlivingScene()
            .AddField("userId", update.PlayerId)
            .AddField("incCoin", update.Coins)
            .OnFailure(() => OnChipsAnswered(update, arrived: false));
        Send(request, () => OnChipsAnswered(update, arrived: true));
    }

    void OnChipsAnswered(UnsentBalance update, bool arrived)
    {
        chipsInFlight = null;
        if (arrived) chipsMarks[update.PlayerId] = update.Number;

        // A reply to an older update says nothing of a newer one, or of another player's, which goes now.
        if (UnsentBalance.Of(Account._id) != update)
        {
            SendUnsentBalance();
            return;
        }

        var topUp = UI.coinAddPanel;
        if (!topUp.Active) return;
        if (!arrived)
        {
            EndWait();
            return;
        }

        topUp.Active = false;
        topUp.addCoinButton.Interactable = true;
        RequestGetUserData(isonlyLoadData: true);
    }

    /// <summary>
    /// Lets a player record show no older coins than this device has given the server for that player: those it has not
    /// acknowledged, or acknowledged only after the record was asked for.
    /// </summary>
    void KeepNewerBalance(PlayerDetails player, int markAtRequest)
    {
        var newer = UnsentOf(player._id)
            ?? (newestChips is { } sent && sent.PlayerId == player._id && sent.Number > markAtRequest ? sent : null);
        if (newer != null) player.user_coin = newer.Coins;
    }

    /// <summary>
    /// Pays the loaded player the chips owed from an earlier run, or from before a reset: those of an ad watched, and the
    /// stake of a hand that the server refused as past its tournament's end. Those that the top-up waits to be collected
    /// now are paid by its Collect.
    /// </summary>
    void PayOwedChips()
    {
        if (UI.gamePlay.fiveDealsTournament || UI.coinAddPanel.IsCollecting) return;
        if (OwedChips.Of(Account._id) is not (> 0 and var owed)) return;
        OwedChips.Take(Account._id, owed);
        Log.Info($"Paid {owed} chips owed from before");
        RequestUpdateChip(ChipSum.Add(Account.user_coin, owed));
    }

    /// <summary>Forgets the kept balances that the server has, for the next start not to send them again.</summary>
    void ForgetSentCoins()
    {
        foreach (var (player, mark) in chipsMarks)
        {
            if (UnsentBalance.Of(player) is { } kept && kept.Number <= mark) kept.Forget();
        }
    }
}
