namespace Blackjack.Game;

// AdMob holds one ad of each format: the best group's that will load.
public sealed partial class Ads_Manager
{
    /// <summary>The <see cref="AdNumber"/> of each interstitial unit's last load.</summary>
    public readonly Dictionary<string, int> AdNumberList = [];

    readonly Waterfall<AdmobGroupConfig, AdUnitConfig> admob;
    readonly AdMobLane admobReward, admobInterstitial;

    public IReadOnlyList<AdmobGroupConfig> SortedAdmobGroups => admob.Groups;
    public IReadOnlyDictionary<AdUnitConfig, AdRuntimeState> adStates => admob.States;
    public AdUnitConfig? currentLoadedRewardConfig => admobReward.Current;
    public AdUnitConfig? currentLoadedInterstitialConfig => admobInterstitial.Current;
    public bool isRewardLoading => admobReward.IsLoading;
    public bool isInterstitialLoading => admobInterstitial.IsLoading;

    public void InitAdmobGroups()
    {
        Log(Google + "[INIT] InitAdmobGroups called");
        if (!admob.InitRuntimeStates())
        {
            Engine.Log.Error(Google + "[INIT][ERROR] Groups not ready");
            return;
        }

        LoadRewardAd();
        LoadInterstitialAd();
    }

    public void LoadRewardAd() => LoadAdMob(AdType.Reward);

    public void LoadInterstitialAd() => LoadAdMob(AdType.Interstitial);

    public bool IsAnyRewardLoaded() => admobReward.Adapter.IsLoaded();

    public bool IsAnyInterstitialLoaded() => admobInterstitial.Adapter.IsLoaded();

    internal int AdMobLoadAttempts(AdType type, string adUnitId) => admob.LoadAttempts(type, adUnitId);

    AdMobLane AdMobLaneOf(AdType type) => type == AdType.Reward ? admobReward : admobInterstitial;

    /// <summary>Loads the best unit that is not resting, unless the ad in hand is at least as good.</summary>
    void LoadAdMob(AdType type)
    {
        var (lane, tag) = (AdMobLaneOf(type), Google + type.LogTag);
        if (lane.IsLoading)
        {
            Log($"{tag}[LOAD] Already loading, skip");
            return;
        }

        var holdsTheBest = lane.Held is { } held && held.SharesIdWith(admob.Top(type));
        foreach (var unit in admob.Units(type))
        {
            if (!holdsTheBest && adStates[unit].IsInCooldown)
            {
                Log($"{tag}[COOLDOWN] {admob.Key(unit)} is in cooldown, skip");
                continue;
            }

            if (holdsTheBest || lane.Held == unit) Log($"{tag}[LOAD] Already loaded {admob.Key(unit)}");
            else Preload(type, unit);
            return;
        }

        Log($"{tag}[LOAD] No eligible {type.Noun} found");
    }

    void Preload(AdType type, AdUnitConfig unit)
    {
        Log($"{Google}{type.LogTag}[LOAD] Loading {admob.Key(unit)}");
        LoadAdMobUnit(type, unit, loaded =>
        {
            if (loaded) return;
            admob.OnLoadFailed(type, unit);
            LoadAdMob(type);
        });
    }

    /// <summary>Loads a unit whether or not it is resting, and counts no retry against it.</summary>
    async Task<bool> ForceLoadAdMob(AdType type, AdUnitConfig unit)
    {
        bool? result = null;
        LoadAdMobUnit(type, unit, loaded => result = loaded);
        await Until(() => result != null);
        return result == true;
    }

    void LoadAdMobUnit(AdType type, AdUnitConfig unit, Action<bool> done)
    {
        var lane = AdMobLaneOf(type);
        lane.IsLoading = true;
        lane.Adapter.LoadAd(unit, onLoaded: () =>
        {
            (lane.IsLoading, lane.Current) = (false, unit);
            admob.OnLoaded(unit);
            Log($"{Google}{type.LogTag}[LOAD][SUCCESS] {admob.Key(unit)}");
            done(true);
        }, onFailed: () =>
        {
            lane.IsLoading = false;
            done(false);
        });
    }

    /// <summary>AdMob's state for one format.</summary>
    sealed class AdMobLane(FullScreenAdController adapter)
    {
        public FullScreenAdController Adapter => adapter;
        public bool IsLoading { get; set; }

        /// <summary>The unit that the adapter last loaded.</summary>
        public AdUnitConfig? Current { get; set; }

        /// <summary>That unit, while its ad can be shown.</summary>
        public AdUnitConfig? Held => adapter.IsLoaded() ? Current : null;
    }
}
