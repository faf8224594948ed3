namespace Blackjack.Game;

// The player's coins on the server. Every update carries the whole balance, so the newest one is kept until the server
// has it and sent again at the next chance; one is on its way at a time, so that the server takes them in order.
public sealed partial class ApiManager
{
    /// <summary>The update on its way to the server; null when none is.</summary>
    UnsentBalance? chipsInFlight;

    /// <summary>The newest update of this run, whether or not it has arrived.</summary>
    UnsentBalance? newestChips;

    /// <summary>The number of the last update that the server acknowledged: a record asked for later includes it.</summary>
    int chipsMark;

    /// <summary>The number of the last update made, which a forgotten one keeps: numbers only grow.</summary>
    int chipsNumber;

    /// <summary>The server has every balance that this device has given it.</summary>
    public bool HasSentAllCoins => Unsent == null;

    /// <summary>
    /// The kept balance, unless the server has acknowledged it. An acknowledged one is forgotten only when a write is due
    /// anyway, as the preferences are written on the frame.
    /// </summary>
    UnsentBalance? Unsent => UnsentBalance.Stored is { } kept && kept.Number > chipsMark ? kept : null;

    /// <param name="coin">The whole new balance, not a difference.</param>
    public void RequestUpdateChip(int coin)
    {
        if (UI.gamePlay.fiveDealsTournament || IsOnTheServer(coin)) return;
        // Past the acknowledged one too: the kept balance that it numbered may be forgotten by now.
        chipsNumber = Math.Max(Math.Max(chipsNumber, chipsMark), UnsentBalance.Stored?.Number ?? 0) + 1;
        newestChips = new UnsentBalance(Account._id, coin, chipsNumber);
        newestChips.Store();
        Account.user_coin = coin;
        SendUnsentBalance();
    }

    /// <summary>The newest update has this figure, and is on its way or has arrived.</summary>
    bool IsOnTheServer(int coin) => newestChips is { } newest && newest.PlayerId == Account._id && newest.Coins == coin
        && (chipsInFlight == newest || chipsMark == newest.Number);

    /// <summary>
    /// Sends the kept balance, when it is the loaded player's and no other is on its way. A single tournament sends no
    /// coins at all, so it waits for the lobby.
    /// </summary>
    void SendUnsentBalance()
    {
        if (chipsInFlight != null || Unsent is not { } update || UI.gamePlay.fiveDealsTournament) return;
        if (!User.HasPlayer || update.PlayerId != Account._id) return;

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
        if (arrived) chipsMark = update.Number;

        // A reply to an older update says nothing of a newer one, which goes now.
        if (UnsentBalance.Stored != update)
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
    /// Lets a player record show no older coins than this device has given the server: those it has not acknowledged,
    /// or acknowledged only after the record was asked for. A balance kept for another player is dropped.
    /// </summary>
    void KeepNewerBalance(PlayerDetails player, int markAtRequest)
    {
        if (UnsentBalance.Stored is { } kept && kept.PlayerId != player._id) UnsentBalance.Forget();
        var newer = Unsent
            ?? (newestChips is { } sent && sent.PlayerId == player._id && sent.Number > markAtRequest ? sent : null);
        if (newer != null) player.user_coin = newer.Coins;
    }

    /// <summary>The device forgets its player: no balance of this run may come back with the next login.</summary>
    public void ForgetBalances()
    {
        newestChips = null;
        UnsentBalance.Forget();
    }

    /// <summary>Forgets a kept balance that the server has, for the next start not to send it again.</summary>
    void ForgetSentCoins()
    {
        if (UnsentBalance.Stored != null && Unsent == null) UnsentBalance.Forget();
    }
}
