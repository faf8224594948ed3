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

    public void OnPlayButtonAdClick()
    {
        // No ad for an entry that cannot be had.
        if (RefusesEntry()) return;
        Ads.isRememberLastAd = true;
        Table.current_tournament_id = tournamentid;
        GamePlay.DrawTableInBackground();
        Ads.ShowRewardVideo(PlayPlacement);
    }

    public void OnRegisteredClick()
    {
        // An ad that was left early must not register its card along with this one.
        foreach (var card in Lobby.upcommingTournamentUI) card.temp = card == this ? tournamentNumber : NoCard;
        Ads.isRememberLastAd = true;
        Ads.ShowRewardVideo(RegisterPlacement);
    }

    public void joinhourly()
    {
        UI.blackfadeScreen.Active = false;

        // Asked again, as the ad took its time.
        if (RefusesEntry()) return;

        var hud = UI.gamePlay;
        var fromLobby = !UI.hourlyResultPanel.isRankClick;
        if (fromLobby) Table.ResetAllGamePlay();
        hud.roundNumbeHourlyTournament = 0;
        User.lastPlayedHourlyTournamentID = Lobby.liveHourlyTournament.data.sSedId;
        hud.SitIn(User.lastPlayedHourlyTournamentID);
        Api.RequestJoinHourlyTournament();
        if (!fromLobby) return;

        hud.houlryNewBalance = scoreFirstTime;
        hud.hourlyWinScoreText.Text = $"{scoreFirstTime}";
        hud.SetGameData();
        hud.Active = true;
        UI.mainMenuPanel.Active = false;
    }

    public void OnUnlockButtonClick(bool isShowLeaderBoard)
    {
        // The shade lit this card alone, and left behind it would cover the whole lobby.
        if (SortingOrder == Layer.Spotlight) UI.blackfadeScreen.Active = false;
        SortingOrder = null;
        SoundManager.instance.PlayButtonClickSound();
        Lobby.hand.Active = false;
        Lobby.scrollView.ScrollEnabled = true;
        if (Tutorial.isHourlyTutoralActive)
        {
            UI.unlockTournamentPanel.Active = true;
            UI.blackfadeScreen.Active = false;
            Tutorial.isHourlyTutoralActive = false;
        }
        else if (isShowLeaderBoard)
        {
            Log.Info("Show LeaderBoard");
            Api.RequestLiveTournamentResult(TournamentPanel.LeaderboardRows);
            UI.hourlyResultPanel.Active = true;
        }
    }

    protected override void OnEnable()
    {
        Ads_Manager.getReward += OnReagisterTournamentWithReward;
        coinObject.Active = Winnings.InCoins;
    }

    protected override void OnDisable() => Ads_Manager.getReward -= OnReagisterTournamentWithReward;

    bool RefusesEntry()
    {
        if (remaingTimeinmintes >= ClosingMinutes) return false;
        Log.Info(MessagePanel.TournamentEndingSoon);
        UI.messagePanel.ShowMessage(
            "Entry Closed",
            "Joining is not allowed in the last 5 minutes before a tournament ends. Please wait for the next tournament.");
        return true;
    }

    void OnReagisterTournamentWithReward()
    {
        var placement = Ads.rewardName;
        if (placement == RegisterPlacement && temp == tournamentNumber) Register();
        else if (placement == PlayPlacement && isLiveTournament) joinhourly();
    }

    void Register()
    {
        Log.Info("Registering for tournament " + tournamentid);
        temp = NoCard;
        Api.RequestRegisterForTournament(tournamentid);
    }
}
