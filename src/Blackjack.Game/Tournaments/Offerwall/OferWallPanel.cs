namespace Blackjack.Game;

/// <summary>The Earn More tab: the way to the smallest payout, and the door to the offerwall.</summary>
public sealed partial class OferWallPanel : Node
{
    const string COUNTRY_US = "US";

    // The tab's pointing hand has done its work once the tab has been opened.
    const string VisitedKey = "EarnMoreVisited";

    /// <summary>The player's unlock day has come.</summary>
    public bool IsOfferwallOpenby_Day;

    /// <summary>When the account was made, as the server wrote it.</summary>
    public string InstallDate = "";

    Tween? _sliderTween, _textTween;
    bool isanimatecoin;

    /// <summary>The player gets the offerwall, now or on the unlock day.</summary>
    public static bool IsOffered => Account.country_code == COUNTRY_US && Remote.IsOfferwall_Enable;

    public static bool WasVisited => Prefs.HasKey(VisitedKey);

    public void SetofferwallData()
    {
        KillTweens();
        SetactiveHand(false);

        var balance = User.walletAmount;
        var (symbol, target) = (Winnings.Sign, GetPayoutTargetAmount());
        PayoutPricetxt.Text = symbol + Winnings.Figure(target);
        ActiveOffersTxt.Text = $"{Remote.ActiveOffers} Active Offers";

        var share = target > 0 ? Math.Clamp(balance / target, 0, 1) : 1;
        slider.Value = 0;
        _sliderTween = slider.SlideTo(share, 1, Ease.Flash).OnComplete(FlyCash);
        _textTween = PayoutTargettxt.Animate(0, balance, 0.5, ShowProgress);
        ShowProgress(0);

        UptoEarnTxt.Text = $"Earn up to {symbol}{Winnings.Figure((Remote.Upto_EarnCash ?? new()).For(Account))}";
        SetActiveOfferwall(IsOffered && IsOfferwallOpenby_Day);

        void ShowProgress(float shown) =>
            PayoutTargettxt.Text = $"{symbol}{Winnings.Figure(MathF.Round(shown, 2))} / {symbol}{Winnings.Figure(target)}";
    }

    public float GetPayoutTargetAmount()
    {
        var limit = Remote.walletAmmountConfig?.amountLimit ?? new();
        return UI.PaysByUpi ? limit.Rupees.Least : limit.Dollars.Least;
    }

    public void SetActiveOfferwall(bool isEnabled)
    {
        OfferwallBtn.Active = isEnabled;
        ComingsoonObj.Active = !isEnabled;
    }

    public void OnClickOfferWall()
    {
        UI.mainMenuPanel.OfferwallopenCount = 1;
        Api.CallOfferwall();
    }

    public void SetactiveHand(bool value) => Hand.Active = BlackBg.Active = value;

    /// <summary>A payout has arrived: cash flies when the bar has next filled.</summary>
    public void IsAnimateCoin() => isanimatecoin = true;

    public new void KillTweens()
    {
        _sliderTween?.Kill();
        _textTween?.Kill();
    }

    protected override void OnEnable()
    {
        Prefs.SetInt(VisitedKey, 1);
        SetofferwallData();
    }

    void FlyCash()
    {
        if (!isanimatecoin) return;
        isanimatecoin = false;
        UI.coinAnimation.AnimateCoins(CoinStartPoint.WorldPosition, 0, 10, CurrencyType.Cash);
    }
}
