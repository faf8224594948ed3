namespace Blackjack.Game;

/// <summary>The kit's only contact with the AppLovin SDK. It turns the SDK's callbacks into calls and reports.</summary>
public sealed partial class AppLovinAdController : Node
{
    public ApplovinCustomData applovinCustomData = new("");

    public AppLovinAdController() => AddRange([window24Hours, window48Hours]);

    public bool isAppLovinInitialized { get; private set; }

    static Ads_Manager Kit => Ads_Manager.Instance;
    static IAppLovinSdk Sdk => Service<IAppLovinSdk>();

    public static bool GetMaxSdkInitialize() => Sdk.IsInitialized;

    /// <param name="isAdInitilize">Go on to load the ad groups and the banners.</param>
    public void InitializeAppLovinSdk(bool isAdInitilize)
    {
        if (isAppLovinInitialized)
        {
            Log.Info("<color=red> Already Initialize AppLovin sdk </color>");
            return;
        }

        UnSubcribeAdEvent();
        var setup = new AppLovinSetup(Settings.Current.AppLovinSdkKey, Settings.Current.AppLovinTestDeviceIds, HasUserConsent: true);
        Sdk.Initialize(setup, () =>
        {
            Ads_Manager.Log("<color=green><b> InitializeAppLovin Successfully </b></color>");
            (isAppLovinInitialized, Sdk.VerboseLogging) = (true, true);
            FirebaseRemoteConfigManager.Instance.LogApplovinSDKInitialised((float)Time.Real);
            Listen(AdType.Reward, Kit.OnApplovinRewardLoaded, Kit.OnApplovinRewardFailed, Kit.OnApplovinRewardClosed);
            Listen(
                AdType.Interstitial, Kit.OnApplovinInterstitialLoaded, Kit.OnApplovinInterstitialFailed, Kit.OnApplovinInterstitialClosed);
            Ads_Manager.Log("Enter in isAdInitilize ");
            if (!isAdInitilize) return;
            Kit.InitApplovinGroups();
            InitializeBannerAds();
        });
    }

    internal void LoadReward(string adUnitId) => Load(AdType.Reward, adUnitId);

    internal void LoadInterstitial(string adUnitId) => Load(AdType.Interstitial, adUnitId);

    internal void ShowReward(string adUnitId) => Show(AdType.Reward, adUnitId);

    internal void ShowInterstitial(string adUnitId) => Show(AdType.Interstitial, adUnitId);

    static void Load(AdType type, string adUnitId)
    {
        Ads_Manager.Log($"[APPLOVIN][SDK][LOAD] {type} {adUnitId}");
        Sdk.Load(type, adUnitId);
    }

    void Show(AdType type, string adUnitId)
    {
        if (!Sdk.IsReady(type, adUnitId))
        {
            Ads_Manager.Log($"[APPLOVIN][SDK][SHOW] {type.ShortName} not ready {adUnitId}");
            Kit.OnApplovinNotShown(type, adUnitId);
            return;
        }

        Ads_Manager.Log($"[APPLOVIN][SDK][SHOW] {type.ShortName} {adUnitId}");
        SendCustomData();
        if (Kit.isRememberLastAd) Kit.LastWatchAd = $"Applovin_{type}";
        Sdk.Show(type, adUnitId);
    }

    static string NameOf(AdType type) => type == AdType.Reward ? "Rewarded" : "Interstitial";

    static ref int LastShownTime(AdType type) => ref type == AdType.Reward
        ? ref Firebase_Manager.Instance.lastRewardShownTime
        : ref Firebase_Manager.Instance.lastInterstitialShownTime;

    static AdReport ReportOn(AdType type, AppLovinAdInfo ad) => AdReport.OfAppLovin($"AppLovin_{NameOf(type)}", ad)
        .InFlow(type, Kit.ApplovinDisplayCount(type, ad.AdUnitId), Kit.ApplovinLoadAttempts(type, ad.AdUnitId));

    void SendCustomData() => Sdk.SetExtraParameter("CUSTOM_DATA", RecordReader.Write(applovinCustomData));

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
            failed(error.AdUnitId);
            ReportOn(type, error.Ad).RequestEnded(loaded: false);
        };
        events.Displayed = ad => ReportOn(type, ad).Shown(ref LastShownTime(type));
        events.DisplayFailed = error =>
        {
            ReportOn(type, error.Ad).FailedToShow(error.Message);
            Kit.ConnectingCount(type)++;
            Kit.OnApplovinNotShown(type, error.AdUnitId);
        };
        events.RevenuePaid = ad =>
        {
            Ads_Manager.Log($"<color=blue>On {NameOf(type)} RevenuePaid Event =></color>  "
                + $"<color=blue> Revenue =></color>  {ad.Revenue} {ad.AdUnitId}");
            CountRevenue(ad.Revenue);
        };
        events.Hidden = ad =>
        {
            ReportImpression(type, ad);
            closed(ad.AdUnitId);
        };
    }

    void ReportImpression(AdType type, AppLovinAdInfo ad)
    {
        ReportOn(type, ad).Impression(ad.Revenue);
        Kit.ConnectingCount(type)++;
        if (type == AdType.Reward) Ads_Manager.Log("SSSINGENTER IN APPLOVIN REWARDDDDD REVENUE SEND ");
        else Log.Info("SSSINGENTER IN APPLOVIN INTERASTITALLLLL REVENUE SEND ");
        AttributeLater(ad.Revenue);
        if (Kit.isRememberLastAd) Kit.LastAdvalue = ad.Revenue;
    }

    void AttributeLater(double revenue) => After(AdReport.AttributionDelay, () =>
    {
        if (revenue > 0) Ads_Manager.Log("SSSING.............ENTER IN SINGULAR APPLOVINEEEEE  CUSTOM REVENUE SENDDDDDDDDDD");
        AdReport.Attribute("Applovin", revenue);
    });
}
