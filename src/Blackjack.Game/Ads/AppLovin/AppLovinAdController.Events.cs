/*
 * Connects the AppLovin SDK's full-screen events to the ad manager and to the reports. Listen
 * installs the same set of handlers for each ad type. Load answers go to the waterfall first and
 * are reported afterwards, while show events are reported before the manager acts on them. Show
 * reports look up the stored ad by unit id, which ties them to the request that took it.
 */
namespace Blackjack.Game;

// What the SDK says of its full-screen ads, turned into calls on the kit and reports.
public sealed partial class AppLovinAdController
{
    static ref int LastShownTime(AdType type) => ref type == AdType.Reward
        ? ref Firebase_Manager.Instance.lastRewardShownTime
        : ref Firebase_Manager.Instance.lastInterstitialShownTime;

    static AdReport ReportOn(AdType type, AppLovinAdInfo ad) =>
        AdReport.OfAppLovin($"AppLovin_{type.LongName}", ad).Numbered(type);

    static AdReport ShowReportOn(AdType type, AppLovinAdInfo ad)
    {
        var shown = FindShownAd(type, ad.AdUnitId);
        // Done before the report is built, because overlapping requests may have left another
        // placement as the current one.
        if (shown?.TakenBy is { } request) Ads.MakeCurrent(request);
        // Without a stored ad the display count is reported as 0.
        return ReportOn(type, ad).InFlow(type, shown?.Display_Count ?? 0, Ads.ApplovinLoadAttempts(type, ad.AdUnitId));
    }

    static AppLovinLoadedAd? FindShownAd(AdType type, string adUnitId)
    {
        foreach (var ad in Ads.LoadedAds(type))
        {
            Log.Info($"Checking AdUnitId: {ad.Config.AdUnitId} against closed AdUnitId: {adUnitId}");
            if (ad.Config.AdUnitId != adUnitId) continue;
            Log.Info($"Display Count for {adUnitId} is {ad.Display_Count}");
            return ad;
        }

        return null;
    }

    void ListenToFullScreenAds()
    {
        Listen(AdType.Reward, Ads.OnApplovinRewardLoaded, Ads.OnApplovinRewardFailed, Ads.OnApplovinRewardClosed);
        Listen(
            AdType.Interstitial,
            Ads.OnApplovinInterstitialLoaded, Ads.OnApplovinInterstitialFailed, Ads.OnApplovinInterstitialClosed);
    }

    /// <summary>
    /// Handlers are assigned, not added, so a second call for a type would replace them instead of
    /// reporting events twice.
    /// </summary>
    void Listen(AdType type, Action<string, double> loaded, Action<string> failed, Action<string> closed)
    {
        var events = Sdk.EventsOf(type.AdFormat);
        events.Loaded = ad =>
        {
            loaded(ad.AdUnitId, ad.Revenue);
            ReportOn(type, ad).RequestEnded(loaded: true);
        };
        events.LoadFailed = error =>
        {
            Log.Info($"<color=blue>Adsp :: On{type}Failed => {error.Message}\n adUnitId => {error.AdUnitId}</color>");
            // On the last retry this starts the unit's cooldown, and it may already request
            // another unit before the report goes out.
            failed(error.AdUnitId);
            ReportOn(type, error.Ad).RequestEnded(loaded: false);
        };
        events.Displayed = ad => ShowReportOn(type, ad).Shown(ref LastShownTime(type));
        events.DisplayFailed = error =>
        {
            ShowReportOn(type, error.Ad).FailedToShow(error.Message);
            // Moves to the next request number only after the failed show has been reported.
            Ads.ConnectingCount(type)++;
            Ads.OnApplovinNotShown(type, error.AdUnitId);
        };
        events.RevenuePaid = ad =>
        {
            Ads_Manager.Log($"<color=blue>On {type.LongName} RevenuePaid Event =></color>  "
                + $"<color=blue> Revenue =></color>  {ad.Revenue} {ad.AdUnitId}");
            tempStoreRevenue.Enqueue(ad.Revenue);
        };
        events.Hidden = ad =>
        {
            // Must come before closed: the report finds the ad in the loaded list, where it stays
            // only until it has closed.
            ReportImpression(type, ad);
            closed(ad.AdUnitId);
        };
    }

    void ReportImpression(AdType type, AppLovinAdInfo ad)
    {
        ShowReportOn(type, ad).Impression(ad.Revenue);
        Ads.ConnectingCount(type)++;
        if (type == AdType.Reward) Ads_Manager.Log("SSSINGENTER IN APPLOVIN REWARDDDDD REVENUE SEND ");
        else Log.Info("SSSINGENTER IN APPLOVIN INTERASTITALLLLL REVENUE SEND ");
        AttributeLater(ad.Revenue);
        if (Ads.isRememberLastAd) Ads.LastAdvalue = ad.Revenue;
    }

    /// <summary>
    /// Waits for the attribution delay, then attributes the revenue even when it is zero; only the
    /// log line depends on a positive value.
    /// </summary>
    void AttributeLater(double revenue) => After(AdReport.AttributionDelay, () =>
    {
        if (revenue > 0) Ads_Manager.Log("SSSING.............ENTER IN SINGULAR APPLOVINEEEEE  CUSTOM REVENUE SENDDDDDDDDDD");
        AdReport.Attribute("Applovin", revenue);
    });
}
