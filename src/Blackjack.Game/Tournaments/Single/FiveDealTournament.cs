namespace Blackjack.Game;

/// <summary>The lobby's card of a single tournament, or of one of the tutorial's.</summary>
public sealed partial class FiveDealTournament : Node
{
    const string Placement = "SingleTournament_", TutorialPlacement = "Single_Tutorial_";
    const int NoSlot = 100;

    /// <summary>The card's slot, from 1.</summary>
    public readonly int TournamentCount;

    public FiveDealTournamentData fiveDealTournamentData = new();

    int temp = NoSlot;

    public string id => fiveDealTournamentData.tournamentId;
    public string configIndex => fiveDealTournamentData.configIndex;

    static UIManager Ui => UIManager.instance;
    static bool InTutorial => TutorialManager.instance.isSingleTutoralActive;

    public void DataSetInUI()
    {
        var (record, player) = (fiveDealTournamentData, UserManager.instance.playerDetails);
        playerJoinedText.Text = $"{record.joinedUsers}/{(record.isResultCreated ? record.joinedUsers : record.userLimit)} Joined";

        // Converted in the record itself, from which the result screens read the prize.
        var inCoins = coinObjects.Active = Winnings.InCoins;
        if (inCoins) record.totalWinAmount = Winnings.Shown(record.totalWinAmount);
        var amount = record.totalWinAmount;
        winPriceText.Text = inCoins ? $"{amount}" : player.IsInIndia ? $"₹ {amount}" : $"$ {amount:F2}";

        playBtn.Active = !record.isPlayed;
        wattingBtn.Active = record.isPlayed && !record.isResultCreated;
        resultBtn.Active = record.isPlayed && record.isResultCreated;
    }

    public void OnPlayBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        Ui.SetDealCountZero();
        GameManager.instance.StartCountdown(fiveDealTournamentData.endTimestamp, fiveDealTournamentData.currentTime);
        GameManager.instance.current_tournament_id = id;
        SetSingleTournamentRound();
        Ui.gamePlay.singleTornamentId = int.TryParse(configIndex, out var tier) ? tier : 0;
        temp = TournamentCount;
        Ads_Manager.Instance.isRememberLastAd = true;
        Ads_Manager.Instance.ShowRewardVideo((InTutorial ? TutorialPlacement : Placement) + temp);
    }

    public void SetSingleTournamentRound()
    {
        var remote = FirebaseRemoteConfigManager.Instance;
        var (tutorial, regular) = (remote.tournamentConfig, remote.singleTournamentDeal?.tournaments);
        var deals = TournamentCount switch
        {
            1 => InTutorial ? tutorial?.first_single.tournament_deals : regular?.tournament_1,
            2 => InTutorial ? tutorial?.second_single.tournament_deals : regular?.tournament_2,
            3 => InTutorial ? tutorial?.third_single.tournament_deals : regular?.tournament_3,
            _ => null,
        };
        GameManager.instance.singleTournamentMaxRounds = deals ?? 0;
    }

    public void OnWaitingBtnClick() => OpenRanking();

    public void OnResualtButtonClick() => OpenRanking();

    protected override void OnEnable() => Ads_Manager.getReward += OnPayReward;

    protected override void OnDisable() => Ads_Manager.getReward -= OnPayReward;

    void OnPayReward()
    {
        Log.Info("PayReward_1");
        var placement = Ads_Manager.Instance.rewardName;
        if (temp != TournamentCount || (placement != Placement + temp && placement != TutorialPlacement + temp)) return;

        Ui.blackfadeScreen.Active = false;
        Log.Info("PayReward");
        if (placement == Placement + temp) ApiManager.instance.RequestJoinSingleTournament(id, winPriceText.Text);
        else BeginTutorial();

        var deals = GameManager.instance.singleTournamentMaxRounds;
        UserManager.instance.CurruntFiveDealTournamentData = fiveDealTournamentData;
        Ui.amountFiveDealcount.Text = $"/{deals} Deals";
        Ui.infoFiveDeal.Text = $"Top winner after {deals} games wins cash prize.";
        Ui.amountFiveDealPanel.Active = true;
        temp = NoSlot;
    }

    void BeginTutorial()
    {
        FirebaseRemoteConfigManager.Instance.LogTutorialStart(temp);
        handObj.Active = false;
        SortingOrder = null;
        Ui.loadingPanel.FadeIn();
    }

    void OpenRanking()
    {
        UserManager.instance.CurruntFiveDealTournamentData = fiveDealTournamentData;
        Ui.mainMenuPanel.Active = false;
        ApiManager.instance.RequestFivedealLeaderBoardData(id);
    }
}
