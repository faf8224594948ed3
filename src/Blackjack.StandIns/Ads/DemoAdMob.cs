/*
 * Imitates the AdMob SDK on top of DemoAds, which decides whether a load fills and owns the
 * screen. A filled load is wrapped in a FullScreenAd, whose events are raised by the callbacks
 * that it gives the ad screen, while a banner's are raised by its overrides. Each ad object has
 * its own events, so callers subscribe on the object they are handed.
 */
namespace Blackjack.StandIns;

public sealed class DemoAdMob(DemoAds ads) : Node, IAdMobSdk
{
    public event Action<AppState>? AppStateChanged;

    public bool PausesGameDuringAds { get; set; }
    public bool FailsToStart { get; set; }

    /// <summary>
    /// FailsToStart is read in the next frame, not at the call, and a failed start reaches the
    /// caller as null in place of the adapters.
    /// </summary>
    public void Initialize(Action<IReadOnlyDictionary<string, bool>?> done) =>
        ads.OnNextFrame(() => done(FailsToStart ? null : new Dictionary<string, bool> { ["Demo"] = true }));

    public void Load(AdType type, string adUnitId, Action<IAdMobAd> loaded, Action<string> failed) =>
        ads.Load(new DemoUnit(DemoNetwork.AdMob, type.AdFormat, adUnitId), ad => loaded(new FullScreenAd(ad)), failed);

    public IAdMobBanner CreateBanner(string adUnitId) => new Banner(ads, adUnitId);

    protected override void OnPauseChanged(bool paused) =>
        AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);

    static AdMobResponse ResponseOf(DemoAd ad) => new("DemoAdapter", "Demo", "Demo bidding", ad.LatencyMillis);

    /// <summary>
    /// Millionths of a dollar: 0.012 becomes 12000. Rounding comes first because the cast alone
    /// would cut off a product that falls just short.
    /// </summary>
    static long MicrosOf(DemoAd ad) => (long)Math.Round(ad.Revenue * 1e6);

    sealed class FullScreenAd(DemoAd ad) : IAdMobAd
    {
        public event Action? Opened, Closed, Earned;
        public event Action<long>? Paid;
        public event Action<string>? FailedToShow;

        public AdMobResponse Response => ResponseOf(ad);
        public bool CanShow => ad.IsReady;

        /// <summary>
        /// The lambdas look up the handlers when they run, so one that is added after Show is still
        /// called.
        /// </summary>
        public void Show() =>
            ad.Show(new(OnOpened, () => Earned?.Invoke(), () => Closed?.Invoke()), error => FailedToShow?.Invoke(error));

        /// <summary>
        /// Revenue is reported as the ad opens, so an ad that ends early has been paid for too.
        /// </summary>
        void OnOpened()
        {
            Opened?.Invoke();
            Paid?.Invoke(MicrosOf(ad));
        }
    }

    sealed class Banner(DemoAds ads, string adUnitId) : DemoBanner(ads, DemoNetwork.AdMob, adUnitId), IAdMobBanner
    {
        public event Action? Loaded, ImpressionRecorded;
        public event Action<string>? LoadFailed;
        public event Action<long>? Paid;

        public AdMobResponse Response => Ad == null ? AdMobResponse.None : ResponseOf(Ad);

        protected override void OnLoaded(DemoAd ad) => Loaded?.Invoke();

        protected override void OnLoadFailed(string error) => LoadFailed?.Invoke(error);

        protected override void OnImpression(DemoAd ad)
        {
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(MicrosOf(ad));
        }
    }
}
