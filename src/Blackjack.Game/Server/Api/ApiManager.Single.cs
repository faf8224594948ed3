/*
 * Carries a single tournament from the list through joining, the score of each hand and the
 * closing bonus to the leaderboard and the history. RequestFivedealUpdateScore is the centre: it
 * books the score locally, posts it with the table's state, and lets OnSingleScoreTaken decide
 * from the reply whether to leave, go on with the next hand or show the ranking. The tournament in
 * play is read from User and the hand from Table, so both must be set before a score is sent.
 */
namespace Blackjack.Game;

// The single tournaments.
public sealed partial class ApiManager
{
    public const string SingleType = "online_single";

    public void RequestSingleTournament() => RequestSingleTournament(onFailure: null);

    /// <summary>
    /// Joined state and the match-start report wait for the join to succeed, so a failed join
    /// leaves neither behind.
    /// </summary>
    public void RequestJoinSingleTournament(string tournamentId, string prizepool) => Join(
        Post(Constant.JoinSingleTournamentAPI)
            .AddField("userId", Account._id)
            .AddField("tournamentId", tournamentId),
        () =>
        {
            IsjoinSingle = true;
            ReportMatchStart(new Match(SingleType, tournamentId, prizepool));
        });

    /// <param name="isScrollFinish">The score is the closing bonus slider's, and the leaderboard follows it.</param>
    public void RequestFivedealUpdateScore(int Score, int roundnumber, int maxRound, bool isScrollFinish)
    {
        BookScore(Score, isScrollFinish);
        // Counted before the request goes out, so a hand whose score is lost still adds to the
        // wins reported at the match's end.
        if (HandCountsAsWin) User.SingleWinCounter++;

        var request = Post(Constant.FivedealUpdateScoreAPI)
            .AddField("userId", Account._id)
            .AddField("tournamentId", User.CurruntFiveDealTournamentData.tournamentId)
            .AddField("incScore", Score)
            .AddField("round", roundnumber)
            .AddField("gameId", Table.gameId);
        // The table's values are copied into the form now, while OnSingleScoreTaken reads the
        // table afresh when the reply comes.
        AddHand(request)
            .AddField("extrascore", Table.extrascore)
            .AddField("isSlider", Table.isSlider)
            .AddField("isSliderOpen", Table.isSliderOpen)
            .AddField("chips", Table.balance)
            .AddField("maxRound", maxRound);

        Exchange(request, reply =>
        {
            // An answered score goes on to OnSingleScoreTaken. Otherwise ClosesRefusedTable is
            // tried, but only for a refusal for good; if it returns true, nothing more happens. In
            // the remaining cases a lost closing score still leads to the ranking, while a lost
            // ordinary one gets no further handling here.
            if (IsScoreAnswered(request, reply)) OnSingleScoreTaken(reply.Status, roundnumber, isScrollFinish);
            else if (!(IsRefusedForGood(request, reply) && ClosesRefusedTable(request, reply.Status)) && isScrollFinish)
                ShowRankingWithoutBonus();
        });
    }

    public void RequestFivedealLeaderBoardData(string ScoreCurruntFivedealTournametid)
    {
        var panel = UI.resultSingleTournamentPanel;
        panel.Active = true;
        UI.singleTHistoryPanel.Active = false;
        // The loader goes up before the request is sent; on failure EndWaitForSingleResults takes
        // it down again.
        panel.resultPanelPopup.Active = panel.loadingForData.Active = true;

        var request = Post(Constant.FivedealLeaderBoard)
            .AddField("userId", Account._id)
            .AddField("tournamentId", ScoreCurruntFivedealTournametid);
        Send(request.OnFailure(EndWaitForSingleResults), (TournamentDataWrapper reply) =>
        {
            // The reply's fields are copied into a new object, so no rows or limits of a
            // tournament shown earlier remain.
            panel.tournamentData = new TournamentData
            {
                currentPlayers = reply.tournamentPlayers,
                userLimit = reply.userLimit,
                isTournamentRunning = reply.isTournamentRunning,
            };
            panel.SetLeaderBoardData();
            UI.loadingPanel.FadeIn();
        });
    }

    /// <param name="isopenUI">Opens the history. Otherwise it is only fetched, for the lobby's badge.</param>
    public void RewauestFiveDelResultHistory(bool isopenUI)
    {
        // Both panels are taken once, here, so the reply fills the same objects that were opened.
        var (results, history) = (UI.resultSingleTournamentPanel, UI.singleTHistoryPanel);
        var request = Post(Constant.FivedealTournamentHistory).AddField("userId", Account._id);
        // A quiet fetch registers no failure reaction either, so its failure does not end a wait
        // that belongs to something else.
        if (isopenUI)
        {
            results.Active = true;
            history.Active = true;
            results.loadingForData.Active = true;
            request.OnFailure(EndWaitForSingleResults);
        }

        Send(request, JsonHelper.FromJson<TournamentHistory>, past =>
        {
            // The sort is ascending on isView and stable, so tournaments with the same value keep
            // the order of the reply.
            history.tournamentHistories = [.. past.OrderBy(tournament => tournament.isView)];
            history.GenrateHistoryObject();
            UI.loadingPanel.FadeIn();
        });
    }

    static void EndWaitForSingleResults()
    {
        UI.resultSingleTournamentPanel.loadingForData.Active = false;
        EndWait();
    }

    /// <summary>The closing score was lost, and the table has nothing left to offer.</summary>
    void ShowRankingWithoutBonus()
    {
        EndWait();
        RequestFivedealLeaderBoardData(User.CurruntFiveDealTournamentData.tournamentId);
    }

    /// <summary>
    /// A null onFailure adds nothing, so the public overload can share this path; the start-up
    /// passes a reaction that ends its wait.
    /// </summary>
    void RequestSingleTournament(Action? onFailure) => Send(
        Post(Constant.SingleTournamentAPI).AddField("userId", Account._id).OnFailure(onFailure),
        JsonHelper.FromJson<FiveDealTournamentData>,
        tournaments =>
        {
            Lobby.fiveDealTournamentDatas = new TournamentListWrapper { tournaments = [.. tournaments] };
            Lobby.SetFiveDealsData();
            UI.loadingPanel.FadeIn();
            // With the results panel open the history is not fetched, so the reply cannot redraw
            // it under the player.
            if (!UI.resultSingleTournamentPanel.Active) RewauestFiveDelResultHistory(isopenUI: false);
        });

    /// <summary>
    /// Runs once the server has answered the score. Reporting comes first, as it needs the table's
    /// scores, and the clearing follows.
    /// </summary>
    void OnSingleScoreTaken(int status, int roundnumber, bool isScrollFinish)
    {
        var tournament = User.CurruntFiveDealTournamentData;
        // isSliderOpen is text, not a flag, so only the exact lower-case "true" counts as the end
        // of the match; anything else is reported as a single bet.
        if (Table.isSliderOpen == "true")
        {
            var match = new Match(SingleType, tournament.tournamentId, $"{Winnings.Sign}{tournament.totalWinAmount:F2}");
            // With a base score of 300 and an extra score of 50, the match ends on 350 points,
            // reported both as text and as a number.
            var points = Table.baseScore + Table.extrascore;
            ReportMatchEnd(match, rank: 0, points.ToString(), points, roundnumber, User.SingleWinCounter);
        }
        else
        {
            ReportBet("Single_Bet", tournament.tournamentId);
        }

        // A 202 ends the stay at the table: the return skips the clearing and the leaderboard
        // below.
        if (status == STATUS_CODE.ACCSEPTED)
        {
            Leave("hiting score after Single Complete");
            return;
        }

        ClearHand();
        // After an ordinary hand only the hand is cleared; the bonus is kept until the closing
        // score has been taken.
        if (!isScrollFinish) return;
        ClearBonus();
        RequestFivedealLeaderBoardData(tournament.tournamentId);
    }
}
