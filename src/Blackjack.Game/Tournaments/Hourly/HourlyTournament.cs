namespace Blackjack.Game;

/// <summary>The lobby's card of an hourly tournament. Card 1 shows the live one, the others those to come.</summary>
public sealed partial class HourlyTournament : Node
{
    /// <summary>Nobody joins, and no hand starts, in a tournament's last minutes.</summary>
    public const double ClosingMinutes = 5;

    const string PlayPlacement = "PlayHourlyTournament", RegisterPlacement = "ReagisterTournament";
    const int NoCard = 100;

    public readonly int tournamentNumber;
    public string tournamentid = "";
    public double remaingTimeinmintes;

    readonly ServerCountdown countdown;
    int scoreFirstTime, temp = NoCard;

    public bool isLiveTournament => tournamentNumber == 1;

    static UIManager Ui => UIManager.instance;
    static TournamentPanel Lobby => Ui.mainMenuPanel.tournamentPanel;

    public void OnPlayButtonAdClick()
    {
        Ads_Manager.Instance.isRememberLastAd = true;
        GameManager.instance.current_tournament_id = tournamentid;
        Ads_Manager.Instance.ShowRewardVideo(PlayPlacement);
    }

    public void OnRegisteredClick()
    {
        // An ad that was left early must not register its card along with this one.
        foreach (var card in Lobby.upcommingTournamentUI) card.temp = card == this ? tournamentNumber : NoCard;
        Ads_Manager.Instance.isRememberLastAd = true;
        Ads_Manager.Instance.ShowRewardVideo(RegisterPlacement);
    }

    public void joinhourly()
    {
        Ui.blackfadeScreen.Active = false;
        if (remaingTimeinmintes < ClosingMinutes)
        {
            Log.Info(MessagePanel.TournamentEndingSoon);
            Ui.messagePanel.ShowMessage(
                "Entry Closed",
                "Joining is not allowed in the last 5 minutes before a tournament ends. Please wait for the next tournament.");
            return;
        }

        var table = Ui.gamePlay;
        var fromLobby = !Ui.hourlyResultPanel.isRankClick;
        if (fromLobby) GameManager.instance.ResetAllGamePlay();
        table.roundNumbeHourlyTournament = 0;
        UserManager.instance.lastPlayedHourlyTournamentID = Lobby.liveHourlyTournament.data.sSedId;
        ApiManager.instance.RequestJoinHourlyTournament();
        if (!fromLobby) return;

        table.houlryNewBalance = scoreFirstTime;
        table.hourlyWinScoreText.Text = $"{scoreFirstTime}";
        table.SetGameData();
        table.Active = true;
        Ui.mainMenuPanel.Active = false;
    }

    public void OnUnlockButtonClick(bool isShowLeaderBoard)
    {
        SortingOrder = null;
        SoundManager.instance.PlayButtonClickSound();
        Lobby.hand.Active = false;
        Lobby.scrollView.ScrollEnabled = true;
        if (TutorialManager.instance.isHourlyTutoralActive)
        {
            Ui.unlockTournamentPanel.Active = true;
            Ui.blackfadeScreen.Active = false;
            TutorialManager.instance.isHourlyTutoralActive = false;
        }
        else if (isShowLeaderBoard)
        {
            Log.Info("Show LeaderBoard");
            ApiManager.instance.RequestLiveTournamentResult(TournamentPanel.LeaderboardRows);
            Ui.hourlyResultPanel.Active = true;
        }
    }

    protected override void OnEnable()
    {
        Ads_Manager.getReward += OnReagisterTournamentWithReward;
        coinObject.Active = Winnings.InCoins;
    }

    protected override void OnDisable() => Ads_Manager.getReward -= OnReagisterTournamentWithReward;

    void OnReagisterTournamentWithReward()
    {
        var placement = Ads_Manager.Instance.rewardName;
        if (placement == RegisterPlacement && temp == tournamentNumber) Register();
        else if (placement == PlayPlacement && isLiveTournament) joinhourly();
    }

    void Register()
    {
        Log.Info("Registering for tournament " + tournamentid);
        temp = NoCard;
        ApiManager.instance.RequestRegisterForTournament(tournamentid);
    }
}
