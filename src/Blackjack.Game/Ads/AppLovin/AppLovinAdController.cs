/*
 * Starts the AppLovin SDK and passes load and show calls to it. Initialization finishes in a
 * callback that hooks up the full-screen events and, if asked, starts the ad groups and banners.
 * Loads are sent straight on, and their results return as events. A show first checks that the SDK
 * still has the ad.
 */
namespace Blackjack.Game;

/// <summary>The kit's only contact with the AppLovin SDK.</summary>
public sealed partial class AppLovinAdController : Node
{
    public ApplovinCustomData applovinCustomData = new("");

    public AppLovinAdController() => AddRange([timer24HourAd, timer48HourAd]);

    public bool isAppLovinInitialized { get; private set; }

    static IAppLovinSdk Sdk => Service<IAppLovinSdk>();

    public static bool GetMaxSdkInitialize() => Sdk.IsInitialized;

    /// <param name="isAdInitilize">Go on to load the ad groups and the banners.</param>
    public void InitializeAppLovinSdk(bool isAdInitilize)
    {
        // The flag is set in the success callback, so it guards against a repeated start only once
        // that callback has run.
        if (isAppLovinInitialized)
        {
            Log.Info("<color=red> Already Initialize AppLovin sdk </color>");
            return;
        }

        UnSubcribeAdEvent();
        var (key, testDevices) = (Settings.Current.AppLovinSdkKey, Settings.Current.AppLovinTestDeviceIds);
        Sdk.Initialize(new AppLovinSetup(key, testDevices, HasUserConsent: true), () =>
        {
            Ads_Manager.Log("<color=green><b> InitializeAppLovin Successfully </b></color>");
            (isAppLovinInitialized, Sdk.VerboseLogging) = (true, true);
            Remote.LogApplovinSDKInitialised((float)Time.Real);
            // Handlers must be in place before InitApplovinGroups, which starts loads at once and
            // relies on these events for their answers.
            ListenToFullScreenAds();
            Ads_Manager.Log("Enter in isAdInitilize ");
            if (!isAdInitilize) return;
            Ads.InitApplovinGroups();
            InitializeBannerAds();
        });
    }

    internal static void LoadReward(string adUnitId) => Load(AdType.Reward, adUnitId);

    internal static void LoadInterstitial(string adUnitId) => Load(AdType.Interstitial, adUnitId);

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
            // Takes the same path as a failed display, so the manager hears of both in one place.
            Ads.OnApplovinNotShown(type, adUnitId);
            return;
        }

        Ads_Manager.Log($"[APPLOVIN][SDK][SHOW] {type.ShortName} {adUnitId}");
        // Written anew before each show, so the SDK gets the data as it stands now.
        SendCustomData();
        if (Ads.isRememberLastAd) Ads.LastWatchAd = $"Applovin_{type}";
        Sdk.Show(type, adUnitId);
    }

    void SendCustomData() => Sdk.SetExtraParameter("CUSTOM_DATA", RecordReader.Write(applovinCustomData));
}
