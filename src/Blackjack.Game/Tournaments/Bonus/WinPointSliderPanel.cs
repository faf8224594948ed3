namespace Blackjack.Game;

/// <summary>Offers a share of the score just earned for an ad, after a single tournament or an hourly streak.</summary>
public sealed partial class WinPointSliderPanel : Popup
{
    const string ClaimPlacement = "WinSlider", SkipPlacement = "WinSliderSkip";
    const float percent = 5;

    /// <summary>The bonus won.</summary>
    public int rewardAmount;

    int coinamount;
    bool hasChosen;

    static UIManager ui => UIManager.instance;
    static GameManager game => GameManager.instance;
    static ApiManager api => ApiManager.instance;
    static GamePlay gamePlay => ui.gamePlay;
    static bool IsSingle => gamePlay.fiveDealsTournament;

    static FirebaseRemoteConfigManager remote => FirebaseRemoteConfigManager.Instance;
    static ScreenRewardConfig? Rewards => remote.screenReward?.ScreenRewardConfig.Find(entry => entry.screenType == "WinScreen");
    static int ClaimCoins => Rewards?.buttons.claimAmount ?? 0;

    public void OnClaimBtnClick()
    {
        ClaimButton.Interactable = false;
        game.isSliderOpen = "true";
        SoundManager.instance.PlayButtonClickSound();
        Ads_Manager.Instance.ShowRewardVideo(ClaimPlacement);
    }

    // Stays usable until a reward arrives: when no ad can be shown, it is the way out.
    public void OnskipButtonClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        game.isSliderOpen = "true";
        Ads_Manager.Instance.ShowInterastital(SkipPlacement);
    }

    protected override void OnEnable()
    {
        if (!IsSingle) game.isGameWinSlider = true;
        ShowOffer(IsSingle ? gamePlay.FivedealNewBalanceCount : gamePlay.slideroutPitValue, ClaimCoins);
        (hasChosen, coinamount) = (false, 0);
        ClaimButton.Interactable = Nothanks.Interactable = true;
        Ads_Manager.getReward += OnPayRewardSlider;
    }

    protected override void OnDisable()
    {
        Ads_Manager.getReward -= OnPayRewardSlider;
        gamePlay.SingletotalCoinTextWinScreenObj.Active = gamePlay.HourlytotalCoinTextWinScreenObj.Active = false;
        ui.LogExtraWinning(coinamount);
    }

    void OnPayRewardSlider()
    {
        if (hasChosen) return;
        if (Ads_Manager.Instance.rewardName == ClaimPlacement) StartRoutine(GetTheReward);
        else if (Ads_Manager.Instance.rewardName == SkipPlacement) AddCoinFreeReward();
    }

    void CloseChoice() => (hasChosen, ClaimButton.Interactable, Nothanks.Interactable) = (true, false, false);

    async Task GetTheReward()
    {
        CloseChoice();
        var rewardItem = await StartHandAnimation();
        (rewardAmount, coinamount) = (rewardItem.Value, ClaimCoins);
        ShowWon(rewardItem);
        await Wait(0.2);

        if (IsSingle) MarkSingleAsPlayed();
        (IsSingle ? gamePlay.winScoreObjectFiveDeal : gamePlay.winScoreObject).SortingOrder = Layer.Flight;
        ShowCoinCounter();
        await Wait(0.7);
        await (IsSingle ? PaySingleBonus() : PayHourlyBonus());
    }

    // The score's flight ends by closing this panel and sending the bonus as the tournament's last score.
    async Task PaySingleBonus()
    {
        gamePlay.fivedealNewBalance = rewardAmount;
        gamePlay.houlryNewBalance = 0;
        await Wait(1.1);
        game.balance += coinamount;
        FlyCoins("Single_WinSlider");
        ui.coinScoreAnimator.AnimateCoinsToScore(rewardAmount, isSliderValue: true);
    }

    async Task PayHourlyBonus()
    {
        game.extrascore = rewardAmount;
        game.balance += coinamount;
        gamePlay.houlryNewBalance = rewardAmount;
        api.RequestHourlylUpdateScore(rewardAmount, "true");

        await Wait(0.2);
        ui.coinScoreAnimator.AnimateCoinsToScore(rewardAmount, isSliderValue: true);
        gamePlay.houlryNewBalance = 0;
        await Wait(1.1);
        FlyCoins("Hourly_WinSlider");
        api.RequestUpdateChip(game.balance);
    }

    void AddCoinFreeReward()
    {
        ShowCoinCounter();
        if (Rewards is not { } rewards)
        {
            Log.Error(remote.screenReward == null ? "RemoteConfig is NULL" : "ScreenRewardConfig missing WinScreen");
            return;
        }

        CloseChoice();
        coinamount = rewards.buttons.noThankAmount;
        game.balance += coinamount;
        ReportNoBonus();
        FlyCoins(IsSingle ? "Single_SkipWinSlider" : "Hourly_SkipWinSlider");
        api.RequestUpdateChip(game.balance);
        After(2, UpdateUi);
    }

    /// <summary>Every round sends its own score, so one that is still being settled must not be sent from here too.</summary>
    static void ReportNoBonus()
    {
        if (IsSingle) api.RequestFivedealUpdateScore(0, gamePlay.roundnumber, game.singleTournamentMaxRounds, false);
        else api.RequestHourlylUpdateScore(0, "false");
    }

    void UpdateUi()
    {
        Active = false;
        if (!IsSingle)
        {
            ui.hourlyResultPanel.OpenOverTable();
            return;
        }

        MarkSingleAsPlayed();
        api.RequestFivedealLeaderBoardData(UserManager.instance.CurruntFiveDealTournamentData.tournamentId);
    }

    /// <summary>Shows the coins that the balance has already been given on their way to it.</summary>
    void FlyCoins(string source)
    {
        ui.coinAnimation.AnimateCoins(coinStartPoint.WorldPosition, game.balance - coinamount, game.balance, CurrencyType.Coin);
        Winnings.LogEarned($"{coinamount}", "coin", source);
    }

    static void MarkSingleAsPlayed() => UserManager.instance.iswinsliderTrue = UserManager.instance.isSceneLoad = true;

    static void ShowCoinCounter() =>
        (IsSingle ? gamePlay.SingletotalCoinTextWinScreenObj : gamePlay.HourlytotalCoinTextWinScreenObj).Active = true;
}
