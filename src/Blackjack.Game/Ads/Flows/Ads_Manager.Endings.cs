/*
 * Ends ad requests by paying them, reporting that no ad was available, or just closing them. The
 * delayed methods lead to RaiseGetReward, which calls the reward handlers and then closes the
 * request. All endings share the list of open requests, from which the overlay and the current
 * reward name are worked out again each time one closes. The interstitial countdown is also kept
 * here.
 */
namespace Blackjack.Game;

// Every request ends in exactly one of these.
public sealed partial class Ads_Manager
{
    const int FreeChipGrants = 3;
    const double ShortDelay = 0.3, LongDelay = 1;

    /// <summary>How often this process has had no ad for free chips.</summary>
    public int OfflineCoinCount { get; private set; }

    public int coolDownTimeRemainingInterstitial { get; private set; }

    /// <summary>True while the interstitial countdown runs.</summary>
    public bool isInterstiitalCoolDownTimeOver { get; private set; }

    internal void GiveRewardGoogleAd(AdRequest request) => GiverewardDelay(request);

    internal void GiveRewardOnInterastittialClose(AdRequest request) => GiverinterDelay(request);

    /// <summary>
    /// The panel is shared, so it stays up while another open request still wants it.
    /// </summary>
    internal void HideOverlay(AdRequest request)
    {
        request.WantsOverlay = false;
        AdBreakPanel.Active = openRequests.Exists(open => open.WantsOverlay);
    }

    /// <summary>Ends a request with nothing to tell the screen that asked.</summary>
    internal void Close(AdRequest request)
    {
        HideOverlay(request);
        // Once the request is gone, the reward name passes to the first request still open, or
        // becomes empty if there is none.
        openRequests.Remove(request);
        (rewardName, tempRewardAmount) = (openRequests.FirstOrDefault()?.Placement ?? "", 0);
    }

    void Refuse(AdRequest request, string reason)
    {
        Log(reason);
        Close(request);
    }

    void GiverewardDelay(AdRequest request) => After(ShortDelay, () => OnPayReward(request));

    void GiverinterDelay(AdRequest request) =>
        After(ShortDelay, () => SetNextScreenForAdCloseAndAdNotLoaded(request, isAdShow: false));

    void PerformRewardPendingTask(AdRequest request) => After(LongDelay, () => OnPayReward(request));

    void OnPayReward(AdRequest request)
    {
        RaiseGetReward(request);
        Engine.Log.Info("OnPayReward rewardName => " + request.Placement);
    }

    void SetNextScreenForAdCloseAndAdNotLoaded(AdRequest request, bool isAdShow)
    {
        Engine.Log.Info("Set Next Screen Name For AdClose And AdNot Loaded  => " + request.Placement);
        // Started only when no countdown is running, since a second would lower the same counter
        // and make it run twice as fast.
        if (isAdShow && !isInterstiitalCoolDownTimeOver) StartRoutine(StartTimerCoolDownInterstitial);
        RaiseGetReward(request);
    }

    void RaiseGetReward(AdRequest request)
    {
        HideOverlay(request);
        // The finally block closes the request even if a handler throws; the exception still goes
        // on to the caller, and the remaining handlers are not called.
        try
        {
            foreach (var handler in Delegate.EnumerateInvocationList(rewardHandlers))
            {
                // Named anew each time, since a handler may itself ask for an ad.
                rewardName = request.Placement;
                handler();
            }
        }
        finally
        {
            Close(request);
        }
    }

    void HandleNoAdsAvailable(AdRequest request)
    {
        Remote.AdsShowFaildDataToSendFirebaseAnalytics("Reward_Not_Avaialble", request.Placement);
        Close(request);
        (LastWatchAd, LastAdvalue, isRememberLastAd, isRewardAdPlay) = ("", 0, false, false);

        var isForChips = request.Placement == CoinAddPanel.Placement;
        if (isForChips) Engine.Log.Info("ENTER IN NO ADS ");
        // The count rises only for chip requests, because && stops before it for others. The first
        // three times give free chips, and from the fourth on the message appears.
        if (isForChips && ++OfflineCoinCount <= FreeChipGrants) UI.coinAddPanel.NoadsGiveReward();
        else UI.messagePanel.ShowMessage("Oops!", "Video Ad not available.");
    }

    async Task StartTimerCoolDownInterstitial()
    {
        isInterstiitalCoolDownTimeOver = true;
        // The remaining time is lowered once a second, so other code can read it as it runs. At 0
        // the loop is skipped and the countdown ends at once.
        for (; coolDownTimeRemainingInterstitial > 0; coolDownTimeRemainingInterstitial--) await Wait(1);
        InterstitialCoolDownTimerEnd();
    }

    /// <summary>
    /// Refills the counter as well as clearing the flag, so that the next countdown starts from the
    /// full time.
    /// </summary>
    void InterstitialCoolDownTimerEnd() =>
        (isInterstiitalCoolDownTimeOver, coolDownTimeRemainingInterstitial) = (false, InterstitialCoolDownSeconds);
}
