/*
 * Alternates Google and AppLovin banners in an endless loop of timed slices. Load events from the
 * Google banner only update isGoogleBannerLoaded and hide the banner; the loop reads that flag at
 * the start of each slice and picks the network. A cycle takes 3 × 10 + 1.2 = 31.2 seconds.
 */
namespace Blackjack.Game;

public sealed partial class Ads_Manager
{
    const int SlicesPerCycle = 3;
    const double SliceSeconds = 10, CycleGapSeconds = 1.2;

    public bool isBannerAdsOn;

    public bool isGoogleBannerLoaded { get; private set; }

    /// <summary>Completed cycles of the rotation.</summary>
    public int SLOTNUMBER { get; private set; }

    BannerViewController GoogleBanner => _googleMobileAdsManager.bannerViewController;

    /// <summary>Google has one slice of each cycle and AppLovin the others; either fills in for the other.</summary>
    internal async Task ShowBannerBoth()
    {
        while (true)
        {
            var googleHadItsTurn = false;
            for (var slice = 0; slice < SlicesPerCycle; slice++)
            {
                // Both are hidden first, so the banners of the two networks do not overlap.
                _appLovinAdController.HideBannerGameOpenChatAndEmojiPanel();
                _googleMobileAdsManager.HideBanner();
                // With both available, slice 0 goes to Google and slices 1 and 2 to AppLovin.
                // Without an AppLovin banner, Google takes all three; without a Google one,
                // AppLovin does.
                if (isGoogleBannerLoaded && !(googleHadItsTurn && _appLovinAdController.HasBanner))
                {
                    ShowGoogleBanner();
                    googleHadItsTurn = true;
                }
                else
                {
                    _appLovinAdController.ShowBanner();
                }

                await Wait(SliceSeconds);
            }

            SLOTNUMBER++;
            Log("SLOTNUMBER " + SLOTNUMBER);
            if (_googleMobileAdsManager.IsInIndia && !Remote.IsAutoRefreshGoogle_Banner)
                GoogleBanner.LoadAd();
            await Wait(CycleGapSeconds);
        }
    }

    /// <summary>
    /// Paired with OnDisable, so that enabling the node again does not leave a handler subscribed
    /// twice.
    /// </summary>
    protected override void OnEnable()
    {
        GoogleBanner.OnBannerLoaded += OnGoogleBannerLoaded;
        GoogleBanner.OnBannerFaild += OnGoogleBannerFaild;
    }

    protected override void OnDisable()
    {
        GoogleBanner.OnBannerLoaded -= OnGoogleBannerLoaded;
        GoogleBanner.OnBannerFaild -= OnGoogleBannerFaild;
    }

    void ShowGoogleBanner()
    {
        _googleMobileAdsManager.HideBanner();
        _googleMobileAdsManager.ShowBanner();
    }

    void OnGoogleBannerLoaded() => OnGoogleBannerAnswered(loaded: true);

    void OnGoogleBannerFaild() => OnGoogleBannerAnswered(loaded: false);

    // Only the rotation decides when a banner shows.
    void OnGoogleBannerAnswered(bool loaded)
    {
        // Takes effect at the next slice, when the rotation reads the flag.
        isGoogleBannerLoaded = loaded;
        _googleMobileAdsManager.HideBanner();
    }
}
