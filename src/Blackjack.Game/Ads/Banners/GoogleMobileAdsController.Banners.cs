/*
 * Reads the Google banner groups from remote config, values them for the device's region, and
 * gives the best one to bannerViewController. LoadGoogleAdsData drives the steps in order: wait
 * until ads are initialised, parse, value, choose, load, and ask for the banner to be shown a
 * second later. If a timed group wins, AdsTimer moves the banner to the base group after Time
 * seconds. BannerViewController reads timerRunning to set the length of its pause and its next
 * unit.
 */
namespace Blackjack.Game;

public sealed partial class GoogleMobileAdsController
{
    const string inr = "IN";
    static readonly string[] USBaseContry = ["US", "CA", "GB", "AU", "NZ"], GermanyBase = ["DE", "AT", "CH"];

    readonly List<string> allAdUnitIds = [];
    Routine? groupTimer;

    public RootAdConfig? currentConfig { get; private set; }
    public string currentActiveGroup { get; private set; } = "None";

    /// <summary>One of the timed groups is active.</summary>
    public bool timerRunning => groupTimer is { IsRunning: true };

    BannerRegion Region =>
        USBaseContry.Contains(Contrycode) ? BannerRegion.UnitedStates
        : IsInIndia ? BannerRegion.India
        : GermanyBase.Contains(Contrycode) ? BannerRegion.Germany
        : BannerRegion.Others;

    /// <summary>Reads the banner groups, chooses one, and starts the rotation.</summary>
    public void LoadGoogleAdsData() => StartRoutine(async () =>
    {
        await Until(() => isAdsInitialized);
        Log.Info("CONTRYCODEEEEE. " + Contrycode);
        var json = FirebaseRemoteConfigManager.Source["Google_Banner_GROUP"].Text;
        if (!RecordReader.TryRead<RootAdConfig>(json, out var config))
        {
            Log.Error("Google_Ads_ID JSON not found in Remote Config!");
            return;
        }

        Log.Info("[Firebase] Received JSON: " + json);
        currentConfig = config;
        // Has to run before the choice, because BannerChoice compares Bvalue.
        foreach (var group in config.AllGroups()) group.Bvalue = group.ValueIn(Region);
        CollectAdUnitIds(config);
        CompareAndSetBestGroup(config);
        Log.Info($"Loaded {allAdUnitIds.Count} Ad Unit IDs from Firebase:");
        await waitId();
    });

    public void ShowBanner() => bannerViewController.ShowAd();

    public void HideBanner() => bannerViewController.HideAd();

    void CollectAdUnitIds(RootAdConfig config)
    {
        allAdUnitIds.Clear();
        foreach (var group in config.AllGroups()) AddIfValid(group.Banner);
    }

    void AddIfValid(string adUnitId)
    {
        if (adUnitId.Length > 0 && !allAdUnitIds.Contains(adUnitId)) allAdUnitIds.Add(adUnitId);
    }

    void CompareAndSetBestGroup(RootAdConfig config)
    {
        if (config is not { Group0: { } baseGroup, Group1: { } timed })
        {
            // The banner keeps the unit it already has, and LoadGoogleAdsData still goes on to
            // load it.
            Log.Error("Missing groups in config!");
            return;
        }

        // With A at 0.5, B on at 0.5 and the base group at 0.9, B wins. With B off the base group
        // wins, but at 0.5 it would lose to A.
        var (name, best) = BannerChoice.Best(baseGroup, timed);
        SetBestAdUnits(name, best);
        groupTimer?.Stop();
        // No timer starts if the base group won or Time is 0; timerRunning is then false.
        if (best != baseGroup && timed.Time > 0) groupTimer = StartRoutine(() => AdsTimer(timed.Time, baseGroup));
    }

    void SetBestAdUnits(string name, BannerGroup? group)
    {
        if (group == null)
        {
            Log.Error("No best group found!");
            return;
        }

        bannerViewController.Use(group);
        currentActiveGroup = name;
        Log.Info("Best group selected: " + name);
    }

    async Task AdsTimer(int seconds, Group0 baseGroup)
    {
        Log.Info($" Timer started for {seconds} seconds...");
        await Wait(seconds);
        Log.Info("AAA :: Timer finished — switching back to Group0.");
        var banner = bannerViewController;
        // Compared before the assignment overwrites the id. If a switch has already put the banner
        // on the base unit, it is neither hidden nor reloaded.
        var unitChanges = banner.Android_Banner_Ads_ID != baseGroup.Banner;
        (banner.Android_Banner_Ads_ID, banner.BannerRevenue) = (baseGroup.Banner, baseGroup.Bvalue);
        if (!unitChanges) return;
        HideBanner();
        banner.LoadAd();
    }

    async Task waitId()
    {
        bannerViewController.LoadAd();
        await Wait(1);
        await Ads.ShowBannerBoth();
    }
}
