/*
 * Loads a banner for each configured AppLovin unit, records those that load, and shows the
 * recorded one with the highest revenue. InitializeBannerAds sets the SDK handlers before it
 * starts the first loads, so their results arrive in this class. A success adds a record to
 * bannerAdLoadedData; a failure starts a delayed retry kept in pendingRetries. Loading and showing
 * are separate: ShowBanner only picks among the records, and a recorded unit is not loaded again
 * until BannerDestroy removes its record.
 */
namespace Blackjack.Game;

public sealed partial class AppLovinAdController
{
    /// <summary>
    /// RefreshByHand adds the two up: the banner is destroyed 9.9 s after it was shown and
    /// requested again at 10.9 s.
    /// </summary>
    const double ManualShowSeconds = 9.9, ManualReloadSeconds = 1;

    /// <summary>One record for each loaded unit, with the revenue of its first load.</summary>
    readonly List<AdLoadedInfoData> bannerAdLoadedData = [];

    /// <summary>
    /// Waiting reloads by ad unit id, at most one per unit: OnBannerLoadFailed stops the old
    /// routine before it stores a new one.
    /// </summary>
    readonly Dictionary<string, Routine> pendingRetries = [];

    public bool IsApplovinDisplay { get; private set; }
    public bool HasBanner => GetMaxSdkInitialize() && bannerAdLoadedData.Count > 0;

    /// <summary>Of equal revenues the first wins. Banners are not asked whether they are ready.</summary>
    public static AdLoadedInfoData? GetHighestRevenueAd(
        IReadOnlyList<AdLoadedInfoData> adDataList, bool checkSdkReady, bool isRewarded, bool isBanner)
    {
        if (adDataList.Count == 0)
        {
            Ads_Manager.Log("No ad data available.");
            return null;
        }

        Ads_Manager.Log("GetHighestRevenueAd adDataList count = " + adDataList.Count);
        var type = isRewarded ? AdType.Reward : AdType.Interstitial;
        // An ad with an empty id never qualifies. With isBanner set, the readiness check is
        // skipped whatever checkSdkReady says. If nothing qualifies, MaxBy gives null. Revenues of
        // 0.02, 0.05 and 0.05 give the second ad.
        var best = adDataList
            .Where(ad => ad.adId.Length > 0 && (!checkSdkReady || isBanner || Sdk.IsReady(type, ad.adId)))
            .MaxBy(ad => ad.revenue);
        if (best != null) Ads_Manager.Log($"Highest Revenue Ad: {best.adId}, revenue = {best.revenue}, Ads = {best.adGroupName}");
        Ads_Manager.Log("GetHighestRevenueAd completed.");
        return best;
    }

    /// <summary>Loads one unit's banner, or with an empty id every group's.</summary>
    public void LoadBanner(string adUnitOldId)
    {
        if (!GetMaxSdkInitialize()) return;
        // An id that belongs to no group matches none of the three branches, so no load starts.
        if (Ads.adUnidId.adIds.Count == 0) Ads_Manager.Log("AdUnitId list is null or empty.");
        else if (adUnitOldId.Length == 0) Ads.adUnidId.adIds.ForEach(group => LoadBannerOf(group, "yellow"));
        else if (BannerGroupOf(adUnitOldId) is { } group) LoadBannerOf(group, "#FF8DA1");
    }

    public void ShowBanner()
    {
        if (!HasBanner) return;
        var best = GetHighestRevenueAd(bannerAdLoadedData, checkSdkReady: true, isRewarded: false, isBanner: true);
        if (best == null) return;
        SendCustomData();
        Ads_Manager.Log("Showing the banner of " + best.adGroupName);
        IsApplovinDisplay = true;
        UI.mainMenuPanel.DownPanelPositionSet(isAppLovin: true);
        Sdk.ShowBanner(best.adId);
        if (Ads._googleMobileAdsManager.IsInIndia && !Remote.IsAutoRefreshApplovin_Banner)
            StartRoutine(() => RefreshByHand(best));
    }

    /// <summary>
    /// Hides each recorded banner, whichever is on screen. The records stay, so ShowBanner can
    /// bring one back without a new load.
    /// </summary>
    public void HideBannerGameOpenChatAndEmojiPanel()
    {
        if (!GetMaxSdkInitialize()) return;
        foreach (var banner in bannerAdLoadedData) HideBanner(banner.adId);
        IsApplovinDisplay = false;
    }

    public static void HideBanner(string BannerID) => Sdk.HideBanner(BannerID);

    /// <summary>
    /// Forgets the unit's record as well as its SDK banner, which makes HasBanner false if it was
    /// the last one. An empty id changes nothing, flags included.
    /// </summary>
    public void BannerDestroy(string adId, string groupname)
    {
        if (adId.Length == 0) return;
        bannerAdLoadedData.RemoveAll(banner => banner.adId == adId);
        Sdk.DestroyBanner(adId);
        (IsApplovinDisplay, Ads.isBannerAdsOn) = (false, false);
        Ads_Manager.Log("Destroyed the banner of " + groupname);
    }

    static AdUnitId.Data? BannerGroupOf(string adUnitId) => Ads.adUnidId.adIds.Find(group => group.BANNER_AD_ID == adUnitId);

    static AdReport BannerReportOn(AppLovinAdInfo ad) => AdReport.OfAppLovin("AppLovin_Banner", ad);

    static void UnSubcribeAdEvent()
    {
        var events = Sdk.EventsOf(AdFormatTypeEnum.BANNER);
        (events.Loaded, events.LoadFailed, events.Clicked, events.RevenuePaid) = (null, null, null, null);
    }

    void InitializeBannerAds()
    {
        // Assigning replaces earlier handlers, so a second call does not make each event count
        // twice. The handlers come before LoadBanner so that no early result is missed.
        var events = Sdk.EventsOf(AdFormatTypeEnum.BANNER);
        events.Loaded = OnBannerAdLoadedEvent;
        events.LoadFailed = OnBannerLoadFailed;
        events.RevenuePaid = OnBannerRevenuePaid;
        events.Clicked = _ => Ads.isBannerAdsOn = true;
        LoadBanner("");
    }

    bool IsBannerLoaded(string adUnitId) => bannerAdLoadedData.Exists(banner => banner.adId == adUnitId);

    void LoadBannerOf(AdUnitId.Data group, string logColor)
    {
        var id = group.BANNER_AD_ID;
        if (id.Length == 0)
        {
            Ads_Manager.Log(
                $"<color=orange>Skip banner load for {group.GROUP_NAME} | Retry count exceeded or ID missing.</color>");
        }
        else if (IsBannerLoaded(id))
        {
            Ads_Manager.Log($"<color={logColor}>Banner already marked as loaded: {id}</color>");
        }
        else
        {
            // Counts the loads started since the last paid impression. Two failures and a success
            // make it 3, which OnBannerRevenuePaid reports before it zeroes the count.
            group.BannerLoadAttempt++;
            Ads_Manager.Log($"Banner {id} of {group.GROUP_NAME}, load {group.BannerLoadAttempt}/{group.BANNER_AD_RETRY_COUNT}");
            Sdk.CreateBanner(id, adaptive: true, SKColors.White.WithAlpha(0));
            Sdk.LoadBanner(id);
        }
    }

    void OnBannerAdLoadedEvent(AppLovinAdInfo ad)
    {
        try
        {
            Ads.isBannerAdsOn = true;
            BannerReportOn(ad).RequestEnded(loaded: true);
            RecordLoadedBanner(ad);
        }
        catch (Exception exception)
        {
            Log.Error($"Exception in OnBannerAdLoadedEvent: {exception.Message}\n{exception.StackTrace}");
        }
    }

    void RecordLoadedBanner(AppLovinAdInfo ad)
    {
        // A later load event for a recorded unit ends here, so the list keeps one entry per unit
        // and the stored revenue does not change.
        if (IsBannerLoaded(ad.AdUnitId)) return;
        if (BannerGroupOf(ad.AdUnitId) is not { } group)
        {
            Ads_Manager.Log("Banner ad config not found for adUnitId: " + ad.AdUnitId);
            return;
        }

        group.bannerLocalRetryCount = 0;
        bannerAdLoadedData.Add(new AdLoadedInfoData(ad.AdUnitId, group.GROUP_NAME, AdFormatTypeEnum.BANNER, ad.Revenue));
        Ads_Manager.Log("Loaded the banner of " + group.GROUP_NAME);
    }

    void OnBannerLoadFailed(AppLovinError error)
    {
        // The failure is reported even if the unit belongs to no group; only the retry needs the
        // group, for its cooldown time.
        BannerReportOn(error.Ad).RequestEnded(loaded: false);
        if (BannerGroupOf(error.AdUnitId) is not { } group) return;
        pendingRetries.GetValueOrDefault(error.AdUnitId)?.Stop();
        Ads_Manager.Log($"The banner of {group.GROUP_NAME} failed to load");
        pendingRetries[error.AdUnitId] =
            StartRoutine(() => DelayedBannerLoad(error.AdUnitId, group.BANNER_AD_RETRY_COOLDOWN_TIME));
    }

    async Task DelayedBannerLoad(string adUnitId, int delay)
    {
        Ads_Manager.Log($"Banner {adUnitId} will be loaded again in {delay} s");
        await Wait(delay);
        // The entry goes before the load starts, so that a failure during LoadBanner can store the
        // next retry without losing it here.
        pendingRetries.Remove(adUnitId);
        LoadBanner(adUnitId);
    }

    void OnBannerRevenuePaid(AppLovinAdInfo ad)
    {
        Ads_Manager.Log($"Banner revenue {ad.Revenue} for {ad.AdUnitId} from {ad.NetworkName}");
        Ads.isBannerAdsOn = true;
        // A unit without a group is still reported, with 0 attempts. The report copies the count
        // before the last statement clears it.
        var group = BannerGroupOf(ad.AdUnitId);
        var report = BannerReportOn(ad) with { LoadAttempts = group?.BannerLoadAttempt ?? 0 };
        report.Impression(ad.Revenue);
        report.Shown(ref Firebase_Manager.Instance.lastBannerShownTime);
        Ads_Manager.Log("SSSINGENTER IN APPLOVIN BANNERRRRRRR REVENUE SEND ");
        AttributeLater(ad.Revenue);
        tempStoreRevenue.Enqueue(ad.Revenue);
        group?.BannerLoadAttempt = 0;
    }

    async Task RefreshByHand(AdLoadedInfoData banner)
    {
        await Wait(ManualShowSeconds);
        // Has to precede the reload: while the record exists, LoadBannerOf takes the unit for
        // loaded and skips it.
        BannerDestroy(banner.adId, banner.adGroupName);
        await Wait(ManualReloadSeconds);
        LoadBanner(banner.adId);
    }
}
