namespace Blackjack.Game;

/// <summary>The Earn More tab: the way to the smallest payout, and the door to the offerwall.</summary>
public sealed partial class OferWallPanel : Node
{
    const string COUNTRY_US = "US";

    /// <summary>The player's unlock day has come.</summary>
    public bool IsOfferwallOpenby_Day;

    /// <summary>When the account was made, as the server wrote it.</summary>
    public string InstallDate = "";

    Tween? _sliderTween, _textTween;
    bool isanimatecoin;

    /// <summary>The player gets the offerwall, now or on the unlock day.</summary>
    public static bool IsOffered => UserManager.instance.playerDetails.country_code == COUNTRY_US && Remote.IsOfferwall_Enable;

    static FirebaseRemoteConfigManager Remote => FirebaseRemoteConfigManager.Instance;

    public void SetofferwallData()
    {
        KillTweens();
        SetactiveHand(false);

        var (player, balance) = (UserManager.instance.playerDetails, UserManager.instance.walletAmount);
        var (symbol, target) = (player.CurrencySign, GetPayoutTargetAmount());
        PayoutPricetxt.Text = $"{symbol}{target}";
        ActiveOffersTxt.Text = $"{Remote.ActiveOffers} Active Offers";

        var share = target > 0 ? Math.Clamp(balance / target, 0, 1) : 1;
        slider.Value = 0;
        _sliderTween = slider.SlideTo(share, 1, Ease.Flash).OnComplete(FlyCash);
        _textTween = PayoutTargettxt.Animate(0, balance, 0.5, ShowProgress);
        ShowProgress(0);

        var mostToEarn = player.IsInIndia ? Remote.Upto_EarnCash?.IN : Remote.Upto_EarnCash?.USA;
        UptoEarnTxt.Text = $"Earn up to {symbol}{mostToEarn ?? 0}";
        SetActiveOfferwall(IsOffered && IsOfferwallOpenby_Day);

        void ShowProgress(float shown) => PayoutTargettxt.Text = $"{symbol}{shown:0.##} / {symbol}{target}";
    }

    public float GetPayoutTargetAmount()
    {
        if (Remote.walletAmmountConfig?.amountLimit is not { } limit) return 0;
        return UIManager.instance.PaysByUpi ? limit.india.min : limit.us.min;
    }

    public void SetActiveOfferwall(bool isEnabled)
    {
        OfferwallBtn.Active = isEnabled;
        ComingsoonObj.Active = !isEnabled;
    }

    public void OnClickOfferWall()
    {
        UIManager.instance.mainMenuPanel.OfferwallopenCount = 1;
        ApiManager.instance.CallOfferwall();
    }

    public void SetactiveHand(bool value) => Hand.Active = BlackBg.Active = value;

    /// <summary>A payout has arrived: cash flies when the bar has next filled.</summary>
    public void IsAnimateCoin() => isanimatecoin = true;

    public new void KillTweens()
    {
        _sliderTween?.Kill();
        _textTween?.Kill();
    }

    protected override void OnEnable() => SetofferwallData();

    protected override void OnDisable()
    {
        if (TutorialManager.instance is { isHourlyTutoralActive: false, isSingleTutoralActive: false })
            SetactiveHand(UIManager.instance.mainMenuPanel.OfferwallopenCount <= 0 && IsOffered);
    }

    void FlyCash()
    {
        if (!isanimatecoin) return;
        isanimatecoin = false;
        UIManager.instance.coinAnimation.AnimateCoins(CoinStartPoint.WorldPosition, 0, 10, CurrencyType.Cash);
    }
}
