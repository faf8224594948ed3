/*
 * Shows a chosen AppLovin ad and ends its request when the ad closes or fails. Take ties the
 * request to the ad through TakenBy and starts the ad; the callbacks later know only an ad unit
 * id, and Retire uses it to find the ad and give the request back. Retire also removes the ad and
 * loads the next one, so each callback has only to choose how the request ends.
 */
namespace Blackjack.Game;

// An AppLovin ad, from the moment a request takes it until it has closed.
public sealed partial class Ads_Manager
{
    public bool isRewardFlowActive { get; private set; }
    public bool isApplovinRewardShowing => loadedApplovinRewardAds.Exists(ad => ad.TakenBy != null);
    public bool isApplovinInterstitialShowing => loadedApplovinInterstitialAds.Exists(ad => ad.TakenBy != null);

    /// <summary>Pays however much of the ad was watched.</summary>
    internal void OnApplovinRewardClosed(string adUnitId)
    {
        // Null when no request had taken the ad, so a close that matches no taken ad pays nothing.
        if (Retire(AdType.Reward, adUnitId) is not { } request) return;
        HideOverlay(request);
        PerformRewardPendingTask(request);
    }

    internal void OnApplovinInterstitialClosed(string adUnitId)
    {
        if (Retire(AdType.Interstitial, adUnitId) is { } request) GiverinterDelay(request);
    }

    /// <summary>The ad failed to display, or was no longer ready.</summary>
    internal void OnApplovinNotShown(AdType type, string adUnitId)
    {
        if (Retire(type, adUnitId) is not { } request) return;
        if (type == AdType.Interstitial) SetNextScreenForAdCloseAndAdNotLoaded(request, isAdShow: true);
        else EndWithoutApplovin(request);
    }

    void ShowApplovinAd(AdRequest request, AppLovinLoadedAd ad)
    {
        // This refuses an interstitial as well, when it is to serve a reward request while a
        // reward ad is showing.
        if (isApplovinRewardShowing)
        {
            Refuse(request, Applovin + "[SHOW] Blocked: reward already showing");
            return;
        }

        isRewardFlowActive = true;
        Log($"{Applovin}[SHOW] Showing {applovin.Key(ad.Config)} Type={ad.Type}");
        Take(request, ad);
    }

    void ShowApplovinInterstitialInternal(AdRequest request, AppLovinLoadedAd ad)
    {
        if (isApplovinInterstitialShowing)
        {
            Close(request);
            return;
        }

        Log($"{Applovin}[INTER][SHOW] Showing  Group={applovin.Key(ad.Config)}");
        Take(request, ad);
    }

    void Take(AdRequest request, AppLovinLoadedAd ad)
    {
        // Set before the controller is called, because a callback can reach the request only
        // through this field.
        ad.TakenBy = request;
        BeginShow(request);
        if (ad.Type == AdType.Reward) _appLovinAdController.ShowReward(ad.Config.AdUnitId);
        else _appLovinAdController.ShowInterstitial(ad.Config.AdUnitId);
    }

    /// <summary>Drops a spent ad and loads the next; gives the request that had taken it.</summary>
    AdRequest? Retire(AdType type, string adUnitId)
    {
        Log($"{Applovin}{type.LogTag}[CLOSED]  Group={GetApplovinGroupKeyForAdUnit(adUnitId)}");
        if (type == AdType.Reward) isRewardFlowActive = false;
        // The ad must be found before RemoveAll drops it from the list, or the request in TakenBy
        // would be lost.
        var spent = FindLoadedAd(type, adUnitId);
        spent?.IsSpent = true;
        LoadedAds(type).RemoveAll(ad => ad.Config.AdUnitId == adUnitId);
        LoadApplovin(type);
        return spent?.TakenBy;
    }

    /// <summary>
    /// A reward request is paid without an ad only if IsRewardGiven is set; otherwise the player is
    /// told that there is none.
    /// </summary>
    void EndWithoutApplovin(AdRequest request)
    {
        if (!request.IsForReward) GiverinterDelay(request);
        else if (request.IsRewardGiven) PerformRewardPendingTask(request);
        else HandleNoAdsAvailable(request);
    }
}
