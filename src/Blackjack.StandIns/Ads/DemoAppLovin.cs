/*
 * Imitates the AppLovin SDK on top of DemoAds. Callers get no ad object: they name an ad by its
 * type and unit id, and listen on an event set that all units of a format share. Load keeps a
 * filled ad in held, where IsReady and Show look it up, and banners are created, loaded, shown,
 * hidden and destroyed by unit id.
 */
namespace Blackjack.StandIns;

public sealed class DemoAppLovin(DemoAds ads) : Node, IAppLovinSdk
{
    const float BannerHeightInDp = 50;

    /// <summary>
    /// A set for each format is made up front, so listeners can subscribe before anything is
    /// loaded.
    /// </summary>
    readonly Dictionary<AdFormatTypeEnum, AppLovinEvents> events =
        Enum.GetValues<AdFormatTypeEnum>().ToDictionary(format => format, _ => new AppLovinEvents());

    /// <summary>
    /// The latest filled ad of each type and unit; another fill replaces it. An ad stays here after
    /// it is shown, but is no longer ready.
    /// </summary>
    readonly Dictionary<(AdType, string), DemoAd> held = [];
    readonly Dictionary<string, Banner> banners = [];

    public bool IsInitialized { get; private set; }
    public bool VerboseLogging { get; set; }
    public Dictionary<string, string> ExtraParameters { get; } = [];

    public AppLovinEvents EventsOf(AdFormatTypeEnum format) => events[format];

    public void Initialize(AppLovinSetup setup, Action done) => ads.OnNextFrame(() =>
    {
        IsInitialized = true;
        done();
    });

    public void SetExtraParameter(string name, string value) => ExtraParameters[name] = value;

    public void Load(AdType type, string adUnitId) => ads.Load(
        new DemoUnit(DemoNetwork.AppLovin, type.AdFormat, adUnitId),
        ad =>
        {
            held[(type, adUnitId)] = ad;
            events[type.AdFormat].Loaded?.Invoke(InfoOf(ad));
        },
        error => events[type.AdFormat].LoadFailed?.Invoke(new AppLovinError(adUnitId, error)));

    /// <summary>
    /// False for a unit with no fill yet as well as for an ad that is used or expired.
    /// </summary>
    public bool IsReady(AdType type, string adUnitId) => held.GetValueOrDefault((type, adUnitId)) is { IsReady: true };

    /// <summary>
    /// The unit must have been filled before, as the indexer throws for a missing key. A held ad
    /// that is used or expired goes to DisplayFailed instead.
    /// </summary>
    public void Show(AdType type, string adUnitId)
    {
        var (ad, listeners) = (held[(type, adUnitId)], events[type.AdFormat]);
        // Joining the two delegates raises Displayed and then RevenuePaid with the same info. They
        // are the listeners of this moment, whereas Hidden and DisplayFailed are looked up when
        // they are raised.
        var (info, opened) = (InfoOf(ad), listeners.Displayed + listeners.RevenuePaid);
        ad.Show(
            new(() => opened?.Invoke(info), Earned: null, () => listeners.Hidden?.Invoke(info)),
            error => listeners.DisplayFailed?.Invoke(new AppLovinError(adUnitId, error)));
    }

    public float GetAdaptiveBannerHeight(float width) => BannerHeightInDp;

    /// <summary>
    /// An id that already has a banner keeps it, because TryAdd does not replace.
    /// </summary>
    public void CreateBanner(string adUnitId, bool adaptive, SKColor background) =>
        banners.TryAdd(adUnitId, new Banner(ads, adUnitId, events[AdFormatTypeEnum.BANNER]));

    /// <summary>
    /// Does nothing for an id without a banner, and the same goes for showing, hiding and
    /// destroying.
    /// </summary>
    public void LoadBanner(string adUnitId) => banners.GetValueOrDefault(adUnitId)?.Load();

    public void ShowBanner(string adUnitId) => banners.GetValueOrDefault(adUnitId)?.Show();

    public void HideBanner(string adUnitId) => banners.GetValueOrDefault(adUnitId)?.Hide();

    public void DestroyBanner(string adUnitId)
    {
        // Taken out of the dictionary too, so that CreateBanner can add a new banner under the
        // same id.
        if (banners.Remove(adUnitId, out var banner)) banner.Destroy();
    }

    static AppLovinAdInfo InfoOf(DemoAd ad) => new(ad.Unit.Id, ad.Revenue)
    {
        AdFormat = $"{ad.Unit.Format}",
        NetworkName = "Demo",
        WaterfallName = "Demo waterfall",
        CreativeIdentifier = "demo-creative",
        LatencyMillis = ad.LatencyMillis,
    };

    /// <summary>
    /// Raises its events on the shared banner set, so listeners tell banners apart by the unit id
    /// in the info or the error.
    /// </summary>
    sealed class Banner(DemoAds ads, string adUnitId, AppLovinEvents listeners) : DemoBanner(ads, DemoNetwork.AppLovin, adUnitId)
    {
        protected override void OnLoaded(DemoAd ad) => listeners.Loaded?.Invoke(InfoOf(ad));

        protected override void OnLoadFailed(string error) => listeners.LoadFailed?.Invoke(new AppLovinError(AdUnitId, error));

        protected override void OnImpression(DemoAd ad) => listeners.RevenuePaid?.Invoke(InfoOf(ad));
    }
}
