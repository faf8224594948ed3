namespace Blackjack.Game;

/// <summary>The ranking of a single tournament. The history of past ones lies behind it on the same page.</summary>
public sealed partial class ResultPanelSingleTournament : MenuPage
{
    public TournamentData tournamentData = new();
    public TutorialTournamentData tutorialTournamentData = new();
    public List<PointUserInfo> userRankInfosList = [];

    /// <summary>The seats of the ranking on show, and how many of them are taken.</summary>
    public int totalPlayer, currentPlayerCount;

    /// <summary>The prize of the ranking on show, with its currency sign.</summary>
    public string priceInfo = "";

    /// <summary>Closing the ranking opens the winner's banner.</summary>
    public bool isopenWinningPanel;

    /// <summary>The history row that asked for the ranking; without one, it is the current tournament's.</summary>
    TournamentHistoryObejct? viewedRow;

    public WinnerBanner winningPanelLeaderboard => Find<WinnerBanner>();

    static bool InTutorial => Tutorial.isSingleTutoralActive;

    string PrizeFigure => priceInfo.Trim('₹', '$', ' ');
    PointUserInfo? userEntryInList => userRankInfosList.Find(row => row.user_id == Account._id);

    // A row that still read "pending" may have been declared since the history was fetched.
    bool IsPending => tournamentData.isTournamentRunning && viewedRow is not { isResultCompleted: true };

    public static string StatusText(bool isPending) => isPending ? "Result Pending...." : "Result Declare....";

    public void ViewRankingOf(TournamentHistoryObejct row)
    {
        (viewedRow, isopenWinningPanel) = (row, row.ispricePopupShow);
        DrawBannerIfDue();
        Api.RequestFivedealLeaderBoardData(row.tournamentId);
    }

    /// <summary>Draws <see cref="tournamentData"/>, unless the ranking was closed while it was on its way.</summary>
    public void SetLeaderBoardData()
    {
        if (!resultPanelPopup.IsShown) return;
        var players = tournamentData.currentPlayers;
        var current = User.CurruntFiveDealTournamentData;
        var (seats, prize) = viewedRow is { } row
            ? (row.userlimt, row.priceAmount)
            : (current.userLimit, $"{current.totalWinAmount}");

        seats = ReplyCounts.Rows(seats);
        (totalPlayer, currentPlayerCount) = (seats > 0 ? seats : players.Count, players.Count);
        priceInfo = $"{Winnings.Sign} {prize}";
        tournamentData.isTournamentRunning = !InTutorial && (User.iswinsliderTrue || IsPending);
        ShowDetails();
        ShowSeats(players);
        loadingForData.Active = false;

        // Fetching a declared ranking marks it as seen, so a win that no history row knew of is announced now or never.
        isopenWinningPanel |= !tournamentData.isTournamentRunning && players.Find(IsMine) is { isView: false, nWinAmount: > 0 };
        DrawBannerIfDue();
    }

    // The banner's rays are slow to draw; they are drawn while the player reads the ranking.
    void DrawBannerIfDue()
    {
        if (isopenWinningPanel) Stage.Current.DrawInBackground(winningPanelLeaderboard);
    }

    public void OnSetOnMyPlayerDataSetInUI(PlayerData player, int index)
    {
        onMyRankObject.id = index + 1;
        onMyRankObject.SetDataInUI(player, ismyRank: true, tournamentData.isTournamentRunning);
        list.Pin(userEntryInList);
    }

    public void OnClosePanel()
    {
        SoundManager.instance.PlayButtonClickSound();
        if (InTutorial)
        {
            (UI.winningScreenHandler.Active, Active) = (true, false);
            return;
        }

        if (isopenWinningPanel) OpenWinningPanel();
        User.iswinsliderTrue = false;
        Lobby.OnResultBtnClick();
        UI.gamePlay.Active = loadingForData.Active = false;
        ShowHistory();
    }

    public void OpenWinningPanel()
    {
        isopenWinningPanel = false;
        if (userEntryInList is not { } row)
        {
            Log.Error(userRankInfosList.Count == 0
                ? "OpenWinningPanel: userRankInfosList is null or empty"
                : $"OpenWinningPanel: PointUserInfo not found for userId={Account._id}");
            return;
        }

        var amount = row.winAnountObject.Active ? row.PrizeFigure : PrizeFigure;
        winningPanelLeaderboard.Show(Winnings.InCoins ? amount : Winnings.Figure(amount), $"Rank {row.id} in the single tournament");
        Winnings.LogEarned(Winnings.Sign + amount, "cash", "SingleTournamentWin");
    }

    protected override void OnEnable() => ShowHistory();

    static bool IsMine(PlayerData player) => player.user_id == Account._id;

    void ShowSeats(List<PlayerData> players)
    {
        userRankInfosList = [.. Enumerable.Range(1, totalPlayer).Select(place => new PointUserInfo { id = place })];
        var mine = players.FindIndex(IsMine);
        foreach (var (index, row) in userRankInfosList.Index())
        {
            if (index < players.Count) row.SetDataInUI(players[index], index == mine, tournamentData.isTournamentRunning);
            else row.SetDataForSerching();
        }

        list.Show(userRankInfosList);
        if (mine >= 0) OnSetOnMyPlayerDataSetInUI(players[mine], mine);
    }

    void ShowHistory()
    {
        (history.Active, resultPanelPopup.Active, details.Active) = (true, false, false);
        (viewedRow, isopenWinningPanel, userRankInfosList) = (null, false, []);
        list.Clear();
    }
}
