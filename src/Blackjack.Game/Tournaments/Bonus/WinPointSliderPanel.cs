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

    static GamePlay Hud => UI.gamePlay;
    static bool IsSingle => Hud.fiveDealsTournament;

    static ScreenRewardConfig? Rewards => Remote.screenReward?.ScreenRewardConfig.Find(entry => entry.screenType == "WinScreen");
    static int ClaimCoins => Rewards?.buttons.claimAmount ?? 0;

    /// <summary>A single tournament's chips stay at its table and go with it, so it pays no coins.</summary>
    static int KeptCoins(int coins) => IsSingle ? 0 : coins;

    public void OnClaimBtnClick()
    {
        ClaimButton.Interactable = false;
        Table.isSliderOpen = "true";
        SoundManager.instance.PlayButtonClickSound();
        Ads.ShowRewardVideo(ClaimPlacement);
    }

    // Stays usable until a reward arrives: when no ad can be shown, it is the way out.
    public void OnskipButtonClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        Table.isSliderOpen = "true";
        Ads.ShowInterastital(SkipPlacement);
    }

    protected override void OnEnable()
    {
        if (!IsSingle) Table.isGameWinSlider = true;
        ShowOffer(IsSingle ? Hud.FivedealNewBalanceCount : Hud.slideroutPitValue, ClaimCoins);
        (hasChosen, coinamount) = (false, 0);
        ClaimButton.Interactable = Nothanks.Interactable = true;
        Ads_Manager.getReward += OnPayRewardSlider;
    }

    protected override void OnDisable()
    {
        Ads_Manager.getReward -= OnPayRewardSlider;
        Hud.SingletotalCoinTextWinScreenObj.Active = Hud.HourlytotalCoinTextWinScreenObj.Active = false;
        UI.LogExtraWinning(coinamount);
    }

    void OnPayRewardSlider()
    {
        if (hasChosen) return;
        if (Ads.rewardName == ClaimPlacement) StartRoutine(GetTheReward);
        else if (Ads.rewardName == SkipPlacement) AddCoinFreeReward();
    }

    void CloseChoice() => (hasChosen, ClaimButton.Interactable, Nothanks.Interactable) = (true, false, false);

    async Task GetTheReward()
    {
        CloseChoice();
        var rewardItem = await StartHandAnimation();
        (rewardAmount, coinamount) = (rewardItem.Value, KeptCoins(ClaimCoins));
        ShowWon(rewardItem);
        await Wait(0.2);

        if (IsSingle) MarkSingleAsPlayed();
        (IsSingle ? Hud.winScoreObjectFiveDeal : Hud.winScoreObject).SortingOrder = Layer.Flight;
        ShowCoinCounter();
        await Wait(0.7);
        await (IsSingle ? PaySingleBonus() : PayHourlyBonus());
    }

    // The score's flight ends by closing this panel and sending the bonus as the tournament's last score.
    async Task PaySingleBonus()
    {
        Hud.fivedealNewBalance = rewardAmount;
        Hud.houlryNewBalance = 0;
        await Wait(1.1);
        UI.coinScoreAnimator.AnimateCoinsToScore(rewardAmount, isSliderValue: true);
    }

    async Task PayHourlyBonus()
    {
        Table.extrascore = rewardAmount;
        Table.balance = ChipSum.Add(Table.balance, coinamount);

        // Told at once, so that quitting while the coins fly loses none.
        Api.RequestUpdateChip(Table.balance);
        Hud.houlryNewBalance = rewardAmount;
        Api.RequestHourlylUpdateScore(rewardAmount, "true");

        await Wait(0.2);
        UI.coinScoreAnimator.AnimateCoinsToScore(rewardAmount, isSliderValue: true);
        Hud.houlryNewBalance = 0;
        await Wait(1.1);
        FlyCoins("Hourly_WinSlider");
    }

    void AddCoinFreeReward()
    {
        ShowCoinCounter();
        if (Rewards is not { } rewards)
        {
            Log.Error(Remote.screenReward == null ? "RemoteConfig is NULL" : "ScreenRewardConfig missing WinScreen");
            return;
        }

        CloseChoice();
        coinamount = KeptCoins(rewards.buttons.noThankAmount);
        Table.balance = ChipSum.Add(Table.balance, coinamount);
        ReportNoBonus();
        if (!IsSingle)
        {
            FlyCoins("Hourly_SkipWinSlider");
            Api.RequestUpdateChip(Table.balance);
        }

        After(2, UpdateUi);
    }

    /// <summary>Every round sends its own score, so one that is still being settled must not be sent from here too.</summary>
    static void ReportNoBonus()
    {
        if (IsSingle) Api.RequestFivedealUpdateScore(0, Hud.roundnumber, Table.singleTournamentMaxRounds, false);
        else Api.RequestHourlylUpdateScore(0, "false");
    }

    void UpdateUi()
    {
        Active = false;
        if (!IsSingle)
        {
            UI.hourlyResultPanel.OpenOverTable();
            return;
        }

        MarkSingleAsPlayed();
        Api.RequestFivedealLeaderBoardData(User.CurruntFiveDealTournamentData.tournamentId);
    }

    /// <summary>Shows the coins that the balance has already been given on their way to it.</summary>
    void FlyCoins(string source)
    {
        UI.coinAnimation.AnimateCoins(coinStartPoint.WorldPosition, Table.balance - coinamount, Table.balance, CurrencyType.Coin);
        Winnings.LogEarned($"{coinamount}", "coin", source);
    }

    static void MarkSingleAsPlayed() => User.iswinsliderTrue = User.isSceneLoad = true;

    // A single tournament pays no coins, so it lifts no counter for them.
    static void ShowCoinCounter() => Hud.HourlytotalCoinTextWinScreenObj.Active = !IsSingle;
}
