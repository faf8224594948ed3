/*
 * Starts the AdMob side of the ad kit and reports whether the SDK is up and which country the
 * device is in. Start logs the device id, asks the SDK to pause the game during ads, then begins
 * two independent jobs: SDK initialization, answered through OnInitialized, and a web lookup that
 * fills Contrycode. The banner rotation reads that country through IsInIndia.
 */
namespace Blackjack.Game;

/// <summary>Starts Google's ad SDK, finds the device's country, and holds the three AdMob adapters.</summary>
public sealed partial class GoogleMobileAdsController : Node
{
    public readonly BannerViewController bannerViewController;
    public readonly InterstitialAdController interstitialAdController = new();
    public readonly RewardedAdController rewardedAdController = new();

    /// <summary>
    /// The banner controller is built here because it needs this node, which a field initializer
    /// cannot pass.
    /// </summary>
    public GoogleMobileAdsController() =>
        AddRange([bannerViewController = new BannerViewController(this), interstitialAdController, rewardedAdController]);

    public bool isAdsInitialized { get; private set; }

    /// <summary>From the kit's own lookup; empty until that has answered.</summary>
    public string Contrycode { get; private set; } = "";

    public bool IsInIndia => Contrycode == inr;

    /// <summary>
    /// Converts millionths to whole units: 2,500,000 micros are attributed as 2.5.
    /// </summary>
    public static void GoogleSingularMMPEventSend(long micros) => AdReport.Attribute("Google", micros / 1e6);

    protected override void Start()
    {
        Log.Info("System Device id = " + Device.Current.UniqueId);
        Service<IAdMobSdk>().PausesGameDuringAds = true;
        StartAdsFlowSafe();
    }

    void StartAdsFlowSafe()
    {
        InitializeGoogleMobileAds();
        StartRoutine(GetCountryFromIP);
    }

    void InitializeGoogleMobileAds()
    {
        Log.Info("DPEVENT IN GOOGLE ADS INITIALIZE");
        // Only a successful answer sets this flag, so a later call after a failure starts the SDK
        // again.
        if (isAdsInitialized)
        {
            Log.Info("DPEVENT Google Mobile Ads is already initialized.");
            return;
        }

        Log.Info("Google Mobile Ads Initializing.");
        Service<IAdMobSdk>().Initialize(OnInitialized);
    }

    void OnInitialized(IReadOnlyDictionary<string, bool>? adapters)
    {
        if (adapters == null)
        {
            Log.Error("Google Mobile Ads initialization failed.");
            return;
        }

        foreach (var (name, isReady) in adapters) Log.Info($"Adapter: {name} is {(isReady ? "initialized" : "not ready")}.");
        Log.Info("Google Mobile Ads initialization complete.");
        Remote.LogAdmobSDKInitialised((float)Time.Real);
        isAdsInitialized = true;
        Log.Info("All Ads Loading code can be placed here or After initialization is complete.");
    }

    async Task GetCountryFromIP()
    {
        await NextFrame();
        var reply = await WebCall.Get(Settings.Current.Address(Settings.Current.AdGeolocationUrl + "json")).Send();
        // An unreadable body ends here as well, so the logged status can be a successful one.
        // Contrycode then keeps its earlier value.
        if (!reply.IsSuccess || !RecordReader.TryRead<CountryInfo>(reply.Text, out var info))
        {
            Log.Error("Failed to get country: " + (reply.Error ?? $"HTTP {reply.Status}"));
            return;
        }

        Contrycode = info.country;
        Log.Info("CONTRYCODEEEEE. " + Contrycode);
    }
}
