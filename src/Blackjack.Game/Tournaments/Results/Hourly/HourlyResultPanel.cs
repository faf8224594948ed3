namespace Blackjack.Game;

/// <summary>The leaderboard of the live hourly tournament, or of the last one the player took part in.</summary>
public sealed partial class HourlyResultPanel : MenuPage
{
    public List<HourlyLeader> userRankInfosList = [];
    public MyRank oMyRank = new();
    public List<HoulryResultPlayerInfo> genratePlayerinfo = [];

    /// <summary>Opened over the table, so closing returns there.</summary>
    public bool isRankClick;

    /// <summary>Showing the result of a tournament that has ended.</summary>
    public bool checkresult;

    public WinnerBanner winningPanelLeaderboard => Find<WinnerBanner>();

    HoulryResultPlayerInfo? userEntryInList => genratePlayerinfo.Find(row => row.IsMine);

    /// <summary>Shows the top hundred over the table.</summary>
    public void OpenOverTable()
    {
        Api.RequestLiveTournamentResult(100);
        OnRankClick();
        Active = true;
    }

    public void OnRankClick() => isRankClick = true;

    public void OnDatSetInUI()
    {
        // A reply that gives no rank of the player's own leaves only the name to know their row by.
        int? myRank = oMyRank.nRank > 0 ? oMyRank.nRank : null;
        var (leaders, rows) = (userRankInfosList, new List<HoulryResultPlayerInfo>());
        genratePlayerinfo = rows;
        var own = leaders.FindIndex(leader => HoulryResultPlayerInfo.IsPlayers(leader, myRank));
        list.Show(leaders.Count, index => new HoulryResultPlayerInfo().With(row =>
        {
            row.SetDataInUi(leaders[index], myRank);
            rows.Add(row);
        }), own);
        (loadingForData.Active, emptyState.Active) = (false, leaders.Count == 0);
        SetMyPlayerUiSet(own);
    }

    public void OnLastTournamentResultCLick()
    {
        SoundManager.instance.PlayButtonClickSound();
        loadingForLastTournnament.Active = true;
        Api.LastTournamentResult();
    }

    public void OnClosePanel()
    {
        if (Table.isGameWinSlider && Table.isRedirectInHome)
        {
            Api.ExitHourlyTournament();
            return;
        }

        // Going back to the table starts the next match.
        if (UI.gamePlay.Active) ApiManager.ReportHourlyMatchStart();
        if (Table.isAutoDealOn && !UI.isShowLeaderboard && !UI.gamePlay.fiveDealsTournament && !UI.isDeal) UI.Deal();
        UI.isShowLeaderboard = Table.isGameWinSlider = false;
        SoundManager.instance.PlayButtonClickSound();
        Api.RequestHourlyLiveTournament();

        if (!isRankClick)
        {
            (UI.gamePlay.Active, UI.mainMenuPanel.Active) = (false, true);
            if (checkresult) AnnouncePrize();
            checkresult = false;
        }

        isRankClick = Active = false;
        ShowLoading();
        PromoteSiblingApp();
    }

    protected override void OnEnable()
    {
        ShowHeader();
        ShowLoading();

        // Beside the header's, which take longer, rather than alone in the frame that the reply lands in.
        list.DrawRowsAhead();
    }

    void SetMyPlayerUiSet(int row)
    {
        var rank = oMyRank.nRank != 0 ? oMyRank.nRank : Lobby.liveHourlyTournament.data.nRank;
        rankText.Text = rank > 0 ? $"{rank}" : "";

        // The own entry carries its prize as a whole number; the player's row has the cents.
        onMyRankObject.SetOwnDataInUi(oMyRank, rank, row >= 0 ? userRankInfosList[row].nWinAmount : oMyRank.nWinAmount);
    }

    void ShowLoading()
    {
        genratePlayerinfo = [];
        list.Clear();
        rankText.Text = "";
        (loadingForData.Active, loadingForLastTournnament.Active, emptyState.Active) = (true, false, false);
    }

    void AnnouncePrize()
    {
        list.BuildAll();
        if (userEntryInList is not { cashWinObject.Active: true } row) return;
        Winnings.LogEarned(row.PrizeFigure, "cash", "HourlyTournamentWin");
        winningPanelLeaderboard.Show(row.winAmount_Text.Text, $"Rank {oMyRank.nRank} in the hourly tournament");
    }
}
