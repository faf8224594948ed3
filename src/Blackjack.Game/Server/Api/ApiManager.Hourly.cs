/*
 * Lists, joins, scores and ranks the hourly tournaments, and fetches, joins and ranks the
 * fixed-deal one. A successful join reports the match start and asks for the live tournament,
 * whose reply asks for the upcoming list in turn, so one call refreshes both. A score is booked
 * into Table first, then turned into a form from Table, kept as an UnsentScore and handed to
 * ExchangeScore. Its reply moves the rank and the analytics on, or ends the match when the
 * tournament is over.
 */
namespace Blackjack.Game;

// The hourly and quick-hourly tournaments.
public sealed partial class ApiManager
{
    const string HourlyType = "online_hourly";

    /// <summary>
    /// Starts as an empty record, so a reader ahead of the first reply gets an object and not null;
    /// a failed refresh leaves the last one in place.
    /// </summary>
    public LiveHourlyTournament LastLiveTournament { get; private set; } = new();

    static HourlyTournament LiveCard => Lobby.liveTOurnamentObject;
    /// <summary>
    /// Built anew at each read, so the id and the prize are those that the lobby card holds at that
    /// moment.
    /// </summary>
    static Match HourlyMatch => new(HourlyType, LiveCard.tournamentid, LiveCard.priceValueText.Text);

    public static void ReportHourlyMatchStart() => ReportMatchStart(HourlyMatch);

    public void RequestHourlyLiveTournament() => RequestHourlyLiveTournament(onFailure: null);

    public void RequestHourlyUpCommingTournament()
    {
        // Emptied before the request goes out, so old entries do not stay in the list while the
        // reply is awaited or if it fails.
        Lobby.upcomingTournamentsData = [];
        var request = Get(Constant.HourlyUpCommingTournamentAPI).AddField("userId", Account._id);
        Send(request, JsonHelper.FromJson<UpcomingTournament>, upcoming =>
        {
            Lobby.upcomingTournamentsData = [.. upcoming];
            Lobby.SetUpComeingDataInUI();
            UI.loadingPanel.FadeIn();
        });
    }

    public void RequestRegisterForTournament(string tournamentId)
    {
        var request = Post(Constant.HourlyRegisterTournamentAPI)
            .AddField("userId", Account._id)
            .AddField("tournamentId", tournamentId);
        // The reply's own entry feeds the analytics. The upcoming list is then asked for again,
        // and its reply ends the player's wait; a failure ends it through EndWait.
        Send(request.OnFailure(EndWait), (UpcomingJoinTournamentResponse reply) =>
        {
            var entry = reply.data;
            Log.Info($"Prize pool: {entry.prize_pool}");
            Remote.LogTournamentRegister(
                entry.tournamentId, HourlyType, Speed, entry.prize_pool, "4P", Ads.LastWatchAd, Ads.LastAdvalue,
                entry.country, entry.joinigTime, entry.tournamentStartTime, entry.tournamentEndTime);
            RequestHourlyUpCommingTournament();
        });
    }

    /// <summary>
    /// Join sets Table.gameId before it runs this callback, so the match start is reported under
    /// the new game's id. A failed join never gets here: AbandonJoin takes the player back to the
    /// lobby.
    /// </summary>
    public void RequestJoinHourlyTournament() =>
        Join(Post(Constant.JoinHourlyTournamentAPI).AddField("userId", Account._id), () =>
        {
            IsjoinHourly = true;
            ReportHourlyMatchStart();
            RequestHourlyLiveTournament();
        });

    /// <param name="isSlider">"true" for the bonus slider's score; anything else for a hand's.</param>
    /// <param name="refundIfOver">What the hand cost, which comes back if the server says its tournament is over.</param>
    public void RequestHourlylUpdateScore(int Score, string isSlider, int refundIfOver = 0)
    {
        var isBonus = isSlider == "true";
        // Must come before the form is built, which reads the totals from Table. With a base score
        // of 200, a hand of 50 sends nGameWin 50, baseScore 250 and incScore 0; a bonus of 50
        // sends nGameWin 50, baseScore 200 and incScore 50.
        BookScore(Score, isBonus);
        if (!isBonus) User.basescore += Score;
        if (HandCountsAsWin) User.HourlyWinCounter++;

        var request = HourlyScoreRequest(Score, isSlider);
        var kept = UnsentScore.Of(Account._id, request.Form, refundIfOver);
        // Stored before it is sent, so a quit while the reply is awaited does not lose the score.
        kept.Store();
        ExchangeScore(request, kept, reply =>
        {
            // ACCSEPTED is the server's word that the tournament is over: no rank is read from
            // such a reply, and the match is left below.
            var isOver = reply.Status == STATUS_CODE.ACCSEPTED;
            if (!isOver && Read<RankResponse>(request, reply) is { } standing) ShowAndReportHourlyRank(standing.rank);
            // Cleared only after the rank report, which still reads the hand's win or loss, the
            // bonus and isSliderOpen from Table.
            ClearHand();
            ClearBonus();
            if (isOver) Leave("hiting score after hourly Complete");
        });
    }

    /// <summary>
    /// Keeps what a round has scored so far, for the next start to send should the player quit before the round is
    /// over. The round's own post stands in for it.
    /// </summary>
    public void KeepHourlyScore(int score)
    {
        // The form can only be filled from Table, so the score is booked, the form built and the
        // three fields put back. Without that the round's own post would count it twice: 200 plus
        // 50 would become 250 here and 300 there.
        var booked = (Table.isSlider, Table.extrascore, Table.baseScore);
        BookScore(score, isBonus: false);
        UnsentScore.Of(Account._id, HourlyScoreRequest(score, "false").Form).Store();
        (Table.isSlider, Table.extrascore, Table.baseScore) = booked;
    }

    /// <summary>
    /// Reads Table as it stands, so callers book the score first. The name is given outright, as
    /// CallerMemberName would otherwise log the request under this helper's name.
    /// </summary>
    ApiRequest HourlyScoreRequest(int score, string isSlider)
    {
        var request = Post(Constant.UpdateScoreForHoulyTournament, nameof(RequestHourlylUpdateScore))
            .AddField("userId", Account._id)
            .AddField("tournamentId", UI.gamePlay.HourlyTournamentId)
            .AddField("nGameWin", score)
            .AddField("isSlider", isSlider)
            .AddField("gameId", Table.gameId)
            .AddField("roundNumber", Table.roundNumber);
        return AddHand(request)
            .AddField("incScore", Table.extrascore)
            .AddField("chips", Table.balance)
            .AddField("isSliderOpen", Table.isSliderOpen);
    }

    public void RequestLiveTournamentResult(int userLimit) => ShowRanking(
        Get(Constant.HourlyLiveTournamentResult)
            .AddField("userId", Account._id)
            .AddField("leaderBoardLimit", userLimit));

    /// <param name="userLimit">Not sent: the server decides how many rows a past result has.</param>
    public void RequestPastTournamentResult(int userLimit) => ShowRanking(
        Post(Constant.HourlyPastTournamentResult)
            .AddField("userId", Account._id)
            .AddField("tournamentId", User.lastPlayedHourlyTournamentID),
        onShown: () => User.lastPlayedHourlyTournamentID = "");

    public void LastTournamentResult()
    {
        var spinner = UI.hourlyResultPanel.loadingForLastTournnament;
        var request = Post(Constant.HourlyLastTournamnetResult).AddField("userId", Account._id);
        Send(request.OnFailure(() => spinner.Active = false).OnFailure(EndWait), (HourlyLeaderWrapper reply) =>
        {
            // Send fails only a reply that gives no record at all. One that reads well but lacks
            // its result is failed by hand, which stops the spinner and frees the player as a lost
            // request would.
            if (reply.lastTournamentResult == null)
            {
                Log.Error("Parsed result or lastTournamentResult is null");
                request.Fail();
                return;
            }

            var panel = UI.lastWeekLeaderboardPanel;
            spinner.Active = false;
            panel.leaderboard = reply.lastTournamentResult;
            panel.Active = true;
            panel.SetLeaderBoardData();
        });
    }

    public void RequestFixTournament() => Send(Get(Constant.FixTournamentAPI), (FixTournamentdata reply) =>
        Lobby.fixDealTournament.SetFixDealTournamentData(reply));

    /// <summary>
    /// Both values come from one reply and are set together; if the request fails, Table keeps the
    /// ones it had.
    /// </summary>
    public void RequestJoinFixDealTournament() =>
        Send(Post(Constant.JoinFixTournamentAPI).AddField("userId", Account._id), (JoinFixDealTournament reply) =>
            (Table.gameId, Table.FixTournamentRoundNumber) = (reply.gameId, reply.gameNumber));

    public void RequestFixDealLeaderBoard() => Send(Post(Constant.FixDealLeaderBoardAPI)
        .AddField("userId", Account._id)
        .AddField("tournamentId", Lobby.fixDealTournament.sSedId));

    void RequestHourlyLiveTournament(Action? onFailure)
    {
        var request = Get(Constant.HourlyLiveTournamentAPI).AddField("userId", Account._id);
        Send(request.OnFailure(onFailure), (LiveHourlyTournament live) =>
        {
            Lobby.liveHourlyTournament = LastLiveTournament = live;
            LiveCard.LiveTournamentDataSet(live);
            RequestHourlyUpCommingTournament();
            UI.loadingPanel.FadeIn();
        });
    }

    static void ShowAndReportHourlyRank(int rank)
    {
        UI.gamePlay.rankText.Text = rank.ToString();
        // Until the slider is open the reply belongs to a hand in mid-match, and only its bet is
        // reported. Once it is open, the end of the match is reported instead.
        if (Table.isSliderOpen != "true")
        {
            ReportBet("Hourly_Bet", Lobby.liveHourlyTournament.data.tournamentId);
            return;
        }

        // User.basescore gathers the hands only, so the bonus is added here: hands worth 300 and a
        // bonus of 50 make 350 points. After a hand extrascore is 0.
        var (score, points) = (UI.gamePlay.houlryNewBalanceCount.ToString(), User.basescore + Table.extrascore);
        ReportMatchEnd(HourlyMatch, rank, score, points, Table.roundNumber, User.HourlyWinCounter);
    }

    /// <summary>
    /// Fills the result panel for the live and the past ranking alike. onShown runs only once the
    /// rows are in the panel, so the past tournament's id is kept after a failure and can be asked
    /// for again. A reply without aLeaders counts as a failure.
    /// </summary>
    void ShowRanking(ApiRequest request, Action? onShown = null)
    {
        var panel = UI.hourlyResultPanel;
        request.OnFailure(() => panel.loadingForData.Active = false).OnFailure(EndWait);
        Send(request, (HourlyLiveTournamentResponse reply) =>
        {
            if (reply.data.aLeaders == null)
            {
                Log.Error("Parsed result or aLeaders is null");
                request.Fail();
                return;
            }

            (panel.userRankInfosList, panel.oMyRank) = (reply.data.aLeaders, reply.data.oMyRank);
            panel.OnDatSetInUI();
            onShown?.Invoke();
        });
    }
}
