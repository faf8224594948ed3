/*
 * Keeps a single Google banner view and loads, shows, hides and destroys it. Each load that LoadAd
 * starts adds to retryAds, and a failed one calls LoadAd again at once, until the count reaches
 * retryCount; then a pause runs and, in India, the unit changes. A success zeroes the count. Use
 * only changes settings, so a new unit gets its view at the next load, where CreateView destroys
 * the old view before it wires the new one's events.
 */
namespace Blackjack.Game;

/// <summary>The Google banner: its one view, its retries, and the change of unit when they run out in India.</summary>
public sealed class BannerViewController(GoogleMobileAdsController owner) : Node
{
    /// <summary>
    /// While the unit id equals this, LoadAd only logs. Awake replaces it with the unit from the
    /// settings.
    /// </summary>
    const string UnsetUnit = "?";

    public string Android_Banner_Ads_ID = UnsetUnit;

    /// <summary>Loads in a row before a pause.</summary>
    public int retryCount = 3;

    public float BannerRevenue;

    IAdMobBanner? _bannerView;
    Routine? retryPause;

    public event Action? OnBannerLoaded, OnBannerFaild;

    /// <summary>Loads started since the last success or pause.</summary>
    public int retryAds { get; private set; }

    public bool ISBannerLoaded { get; private set; }
    public bool IsGoogleDisplay { get; private set; }

    /// <summary>Takes effect with the next load.</summary>
    public void Use(BannerGroup group) =>
        (Android_Banner_Ads_ID, retryCount, BannerRevenue) = (group.Banner, group.retrycount, group.Bvalue);

    public void LoadAd()
    {
        if (Android_Banner_Ads_ID == UnsetUnit)
        {
            Ads_Manager.Log("The banner's ad unit id is empty.");
        }
        else if (retryAds == retryCount)
        {
            // With retryCount at 3, three failed loads bring the fourth call here. Stopping the
            // earlier pause leaves only one waiting to load again.
            retryPause?.Stop();
            retryPause = StartRoutine(ResetRetryAfterDelay);
            if (owner.IsInIndia) SwitchToNextBannerAdUnit();
        }
        else
        {
            retryAds++;
            // An unchanged unit keeps its view and handlers; a changed one gets a new view.
            var view = _bannerView?.AdUnitId == Android_Banner_Ads_ID ? _bannerView : CreateView();
            Ads_Manager.Log("AA:: Loading banner ad.");
            Attempt(view.Load, "Load Banner Error :: ");
        }
    }

    public void ShowAd()
    {
        if (_bannerView == null || !ISBannerLoaded) return;
        IsGoogleDisplay = true;
        Ads_Manager.Log("AA::Showing GOOGLE  banner view. REVENUE IS : " + BannerRevenue);
        _bannerView.Show();
        UI.mainMenuPanel.DownPanelPositionSet(isAppLovin: false);
    }

    public void HideAd()
    {
        if (_bannerView == null) return;
        Ads_Manager.Log("AL::Hiding GOOGLE  banner view.");
        // Cleared before the SDK call, so it is false even if Hide throws.
        IsGoogleDisplay = false;
        Attempt(_bannerView.Hide, "HideAd ERRORR ::: ");
    }

    public void DestroyAd()
    {
        _bannerView?.Destroy();
        (_bannerView, ISBannerLoaded, IsGoogleDisplay) = (null, false, false);
    }

    protected override void Awake() => Android_Banner_Ads_ID = Settings.Current.AdmobUnits.Banner;

    /// <summary>
    /// An exception from the SDK call is logged and goes no further, so the caller carries on as if
    /// the call had returned.
    /// </summary>
    static void Attempt(Action sdkCall, string errorPrefix)
    {
        try
        {
            sdkCall();
        }
        catch (Exception exception)
        {
            Ads_Manager.Log(errorPrefix + exception.Message);
        }
    }

    async Task ResetRetryAfterDelay()
    {
        // Without this the LoadAd below would find the limit still reached and pause again. The
        // wait is 10 s while a timed group runs, otherwise 30 s.
        retryAds = 0;
        var seconds = owner.timerRunning ? 10 : 30;
        Ads_Manager.Log($"AA:: Wait {seconds} sec");
        await Wait(seconds);
        HideAd();
        LoadAd();
    }

    void SwitchToNextBannerAdUnit()
    {
        if (owner.currentConfig is not { Group0: { } baseGroup, Group1: { } timed })
        {
            Ads_Manager.Log(owner.currentConfig == null
                ? "[Ads] Firebase config missing. Can't switch Banner ID."
                : "[Ads] Missing group data in Firebase config.");
        }
        else if (!owner.timerRunning)
        {
            Use(baseGroup);
            Ads_Manager.Log("AA:: Timer is already over So here Group 0");
        }
        else if (BannerChoice.After(Android_Banner_Ads_ID, baseGroup, timed) is { } next)
        {
            // If A's unit failed, the next is B when B is on, otherwise the base group. Any other
            // failing unit leads to A; if A is missing, the unit stays as it is. The change shows
            // when the pause ends and LoadAd runs.
            Use(next);
            Ads_Manager.Log("AA:: Switched to new Banner Ad Unit ID: " + next.Banner);
        }
    }

    IAdMobBanner CreateView()
    {
        DestroyAd();
        var view = _bannerView = Service<IAdMobSdk>().CreateBanner(Android_Banner_Ads_ID);
        view.Loaded += () =>
        {
            // Reported before retryAds is zeroed, so a load that worked at the second try counts
            // as 2 attempts.
            ReportOn(view.Response).RequestEnded(loaded: true);
            Ads_Manager.Log("AA:: Banner loaded ");
            (retryAds, ISBannerLoaded, Ads.isBannerAdsOn) = (0, true, true);
            OnBannerLoaded?.Invoke();
        };
        view.LoadFailed += error =>
        {
            ReportOn(AdMobResponse.None).RequestEnded(loaded: false);
            Ads_Manager.Log("AA:: Banner view FAIL :: " + error);
            ISBannerLoaded = false;
            OnBannerFaild?.Invoke();
            // Tries again without delay; the limit in LoadAd is what ends a row of failures.
            LoadAd();
        };
        view.Paid += micros =>
        {
            Ads_Manager.Log($"AA:: Banner paid {micros} USD.");
            After(AdReport.AttributionDelay, () => GoogleMobileAdsController.GoogleSingularMMPEventSend(micros));
            ReportOn(view.Response).Impression(micros);
        };
        view.ImpressionRecorded += () =>
        {
            Ads.isBannerAdsOn = true;
            ReportOn(view.Response).Shown(ref Firebase_Manager.Instance.G_lastBannerShownTime);
        };
        return view;

        // Takes the unit id from the view, because Use may have changed Android_Banner_Ads_ID
        // since the view was made.
        AdReport ReportOn(AdMobResponse response) =>
            AdReport.OfAdMob("GoogleAds_Banner", view.AdUnitId, response) with { LoadAttempts = retryAds };
    }
}
