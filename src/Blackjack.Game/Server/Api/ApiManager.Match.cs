namespace Blackjack.Game;

// What hourly and single matches share: the join, the booking of a score, the reports and the exit.
public sealed partial class ApiManager
{
    const string Speed = "regular";

    public bool IsjoinSingle, IsjoinHourly;

    /// <summary>What the lobby tells a player whom a table has sent back to it.</summary>
    Action? tellInLobby;

    static bool HandCountsAsWin => Table.result == "true" && Table.isSliderOpen == "false";

    /// <summary>Leaves the match, hourly or single, once the server has confirmed it.</summary>
    public void ExitHourlyTournament()
    {
        var request = Post(Constant.exitHourlyTournamentAPI).AddField("userId", Account._id).AddField("gameId", Table.gameId);
        Send(request.OnFailure(EndWait), () =>
        {
            User.ResetEventPerams();
            IsjoinSingle = IsjoinHourly = false;
            GameScene.Reload();
        });
    }

    protected override void OnSceneReloaded()
    {
        tellInLobby?.Invoke();
        tellInLobby = null;
    }

    void Join(ApiRequest request, Action onJoined) => Send(request.OnFailure(AbandonJoin), (JoinTournamentResponse reply) =>
    {
        Table.gameId = reply.gameId;
        onJoined();
        UI.loadingPanel.FadeIn();
    });

    /// <summary>The table opens before the join is answered. Without a game id no hand would count, and no exit work.</summary>
    void AbandonJoin() => LeaveTable(ShowConnectionMessage);

    /// <summary>Back to the lobby, which then tells the player why.</summary>
    void LeaveTable(Action tell)
    {
        tellInLobby = tell;
        GameScene.Reload();
    }

    /// <summary>
    /// The server has refused a score for good. A 403 says that its game is not the player's, or no longer known: if it
    /// is the table's, no hand there can count any more. Nothing more is dealt, and once no hand is on the felt the
    /// player is back in the lobby and told why, as after a lost join.
    /// </summary>
    /// <returns>Whether the table closes.</returns>
    bool ClosesRefusedTable(ApiRequest request, int status)
    {
        var gameId = request.Value("gameId");
        if (status != STATUS_CODE.FORBIDDEN || gameId.Length == 0 || gameId != Table.gameId || !UI.gamePlay.Active) return false;
        if (Table.IsGameRefused) return true;

        Table.RefuseGame();
        User.Run(async () =>
        {
            await Until(() => !Table.IsHandInPlay);
            LeaveTable(() => UI.messagePanel.ShowMessage(
                "Table closed", "The server no longer knows that table's game, so no hand there could count."));
        });
        return true;
    }

    void Leave(string reason)
    {
        Remote.LogMatchExit(Table.gameId, reason);
        ExitHourlyTournament();
    }

    static void BookScore(int score, bool isBonus)
    {
        Table.isSlider = isBonus ? "true" : "false";
        Table.extrascore = isBonus ? score : 0;
        if (!isBonus) Table.baseScore += score;
    }

    static ApiRequest AddHand(ApiRequest request) => request
        .AddField("playerCardTotal", Table.playerCardTotal)
        .AddField("botCardTotal", Table.botCardTotal)
        .AddField("isBlackjack", Table.isBlackjack)
        .AddField("result", Table.result)
        .AddField("betAmount", Table.betAmount)
        .AddField("winAmount", Table.winAmount)
        .AddField("baseScore", Table.baseScore);

    static void ClearHand() => Table.winAmount = Table.lossAmount = 0;

    static void ClearBonus() => (Table.extrascore, Table.isSlider, Table.isSliderOpen) = (0, "false", "false");

    static void ReportMatchStart(Match match) => Remote.LogMatchStart(
        Account._id, Table.gameId, match.TournamentId, match.Type, Speed, match.Prize, Table.balance.ToString(), 0, 0,
        Ads.LastWatchAd, Ads.LastAdvalue);

    static void ReportBet(string source, string tournamentId)
    {
        var round = Table.roundNumber.ToString();
        if (Table.winAmount >= 1)
            Remote.LogCurrencyEarned(Table.winAmount.ToString(), "coin", source, Account._id, tournamentId, Table.gameId, round);
        else if (Table.winAmount == 0 && Table.lossAmount != 0)
            Remote.LogCurrencySpent(Table.lossAmount.ToString(), "coin", source, Account._id, tournamentId, Table.gameId, round);
    }

    static void ReportMatchEnd(Match match, int rank, string score, int points, int bets, int wins)
    {
        var (type, id, prize) = match;
        if (Table.isSlider == "true")
            Remote.LogExtraEarn(Table.gameId, id, type, Speed, prize, Table.extrascore, 0, 0, score, points);
        Remote.LogMatchEnd(Account._id, Table.gameId, id, type, Speed, prize, rank, score, points, User.GetSeconds(), bets, wins);
    }

    /// <summary>A match as analytics name it.</summary>
    readonly record struct Match(string Type, string TournamentId, string Prize);
}
