namespace Blackjack.Game;

/// <summary>Free chips for watching an ad: the offer, then the collecting.</summary>
public sealed partial class CoinAddPanel : Popup
{
    public const string Placement = "AddCoin";

    const float TallScreenAspect = 1.8f;
    const double SecondsToWaitForServer = 2;

    /// <summary>Set by the table before it opens the popup.</summary>
    public bool isFromIngame;

    int coinamount;

    /// <summary>What the collect step on show owes: a second grant before Collect stands in for the first.</summary>
    int owed;

    /// <summary>The table's coin counter, which stays lit above the popup.</summary>
    public Node ingameCoinButtonCanvas => UI.gamePlay.hourlyCoins;

    static bool IsAdFlowOurs => Ads.rewardName == Placement;

    /// <summary>Chips are earned and wait for Collect.</summary>
    public bool IsCollecting => Active && addCoinWithOutAds.Active && addCoinWithOutAds.Interactable;

    /// <summary>A single tournament's stack is no part of the account, and goes with its match.</summary>
    static bool IsForAccount => !UI.gamePlay.fiveDealsTournament;

    Vector2 coinStartPoint => coinIcon.WorldPosition;

    public void SetTop(float top) => targetRect.Margin = targetRect.Margin with { Top = top };

    public void OnCoinAddBtnClick() => Run(async () =>
    {
        SoundManager.instance.PlayButtonClickSound();
        Ads.ShowRewardVideo(Placement);

        // The reward comes a moment after the ad has gone; closing the popup in that moment would forfeit it.
        Interactable = false;
        await Until(() => !Ads.IsBusy);
        Interactable = true;
    });

    public void AddCoinReward()
    {
        if (!IsAdFlowOurs) return;
        coinamount = Remote.coinValueAfterWatchVideo;
        Owe(coinamount);
        ShowStep(collecting: true);
        addCoinWithOutAds.Sequence(async () =>
        {
            await WaitReal(0.2);
            await addCoinWithOutAds.ScaleTo(1.2f, 0.5, Ease.OutBack);
            await addCoinWithOutAds.ScaleTo(1, 0.5, Ease.InBack);
        });
    }

    /// <summary>No ad could be shown, and a smaller amount is given all the same.</summary>
    public void NoadsGiveReward()
    {
        Ads.adsWattingPanel.Active = false;
        freecoinTextInfo.Active = true;
        ShowStep(collecting: true);
        coinamount = Remote.coinValueNoAdsAvailable;
        Owe(coinamount);
        coinText.KillTweens();
        coinText.Animate(Remote.coinValueAfterWatchVideo, coinamount, 1, shown => coinText.Text = $"{MathF.Round(shown)}");
    }

    public void OnAddCoinAfterAdsClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        addCoinWithOutAds.Interactable = pointer.Active = false;

        var balance = Table.balance;
        var newBalance = ChipSum.Add(balance, coinamount);
        UI.coinAnimation.AnimateCoins(coinStartPoint, balance, newBalance, CurrencyType.Coin);
        Winnings.LogEarned($"{coinamount}", "coin", "ad_watched");
        // In the frame that pays them, so that the store holds either the debt or the balance that settles it.
        Owe(0);
        Api.RequestUpdateChip(newBalance);

        // The server's reply closes the popup. Without one, the player must be able to.
        StartRoutine(async () =>
        {
            await Wait(SecondsToWaitForServer);
            closeBtn.Active = true;
        });
    }

    void Owe(int chips)
    {
        if (!IsForAccount) return;
        OwedChips.Take(Account._id, owed);
        owed = Math.Max(0, chips);
        OwedChips.Add(Account._id, owed);
    }

    public void AddCoinFreeReward() => SoundManager.instance.PlayButtonClickSound();

    protected override void OnEnable()
    {
        var (menu, display) = (UI.mainMenuPanel, Stage.Current.Display);
        if (menu.Active) menu.coinEarn.Active = true;
        SetTop(display.Height > TallScreenAspect * display.Width ? 150 : 0);
        ingameCoinButtonCanvas.SortingOrder = Layer.Flight;

        coinIcon.Sprite = coints[isFromIngame ? 0 : 1];
        freeCoinDescription.Active = isFromIngame;
        earnCoinDescription.Active = !isFromIngame;
        freecoinTextInfo.Active = false;
        coinamount = Remote.coinValueAfterWatchVideo;
        coinText.KillTweens();
        coinText.Text = $"{coinamount}";
        if (!IsAdFlowOurs)
        {
            // A collect step left behind stays owed, to be paid at the next load.
            ShowStep(collecting: false);
            owed = 0;
        }
        Ads_Manager.getReward += AddCoinReward;
    }

    protected override void OnDisable()
    {
        ingameCoinButtonCanvas.SortingOrder = null;
        isFromIngame = false;
        Ads_Manager.getReward -= AddCoinReward;
        UI.mainMenuPanel.coinEarn.Active = false;
    }

    void ShowStep(bool collecting)
    {
        titleText.Text = collecting ? "Collect" : OfferTitle;
        closeBtn.Active = addCoinButton.Active = addCoinButton.Interactable = !collecting;
        addCoinWithOutAds.Active = addCoinWithOutAds.Interactable = pointer.Active = collecting;
        descriptions.Active = !collecting;
    }
}
