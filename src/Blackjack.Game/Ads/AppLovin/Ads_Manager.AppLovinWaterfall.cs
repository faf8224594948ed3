namespace Blackjack.Game;

// AppLovin holds an ad for each unit, and preloads until it has the top group's.
public sealed partial class Ads_Manager
{
    readonly Waterfall<ApplovinGroupConfig, AppLovinAdUnitConfig> applovin;
    readonly AppLovinLane applovinReward, applovinInterstitial;

    /// <summary>Some AppLovin load has answered, well or badly. From then on AppLovin is asked first.</summary>
    public bool IsApplovinLoadedOnce { get; private set; }

    public IReadOnlyList<ApplovinGroupConfig> SortedApplovinGroups => applovin.Groups;
    public IReadOnlyDictionary<AppLovinAdUnitConfig, AdRuntimeState> applovinAdStates => applovin.States;
    public IReadOnlyList<AppLovinLoadedAd> loadedApplovinRewardAds => applovinReward.Loaded;
    public IReadOnlyList<AppLovinLoadedAd> loadedApplovinInterstitialAds => applovinInterstitial.Loaded;
    public IReadOnlyDictionary<string, PendingLoadContext> pendingRewardLoads => applovinReward.Pending;
    public IReadOnlyDictionary<string, PendingLoadContext> pendingInterstitialLoads => applovinInterstitial.Pending;
    public bool isApplovinRewardLoading => applovinReward.IsLoading;
    public bool isApplovinInterstitialLoading => applovinInterstitial.IsLoading;

    public void InitApplovinGroups()
    {
        Log(Applovin + "[INIT] InitApplovinGroups called");
        if (!applovin.InitRuntimeStates())
        {
            Engine.Log.Error(Applovin + "[INIT] Groups not ready");
            return;
        }

        LoadApplovinReward();
        LoadApplovinInterstitial();
    }

    public void LoadApplovinReward() => LoadApplovin(AdType.Reward);

    public void LoadApplovinInterstitial() => LoadApplovin(AdType.Interstitial);

    internal int ApplovinLoadAttempts(AdType type, string adUnitId) => applovin.LoadAttempts(type, adUnitId);

    internal int ApplovinDisplayCount(AdType type, string adUnitId) => ApplovinLaneOf(type).Find(adUnitId)?.Display_Count ?? 0;

    internal void OnApplovinRewardLoaded(string adUnitId, double revenue) => OnApplovinLoaded(AdType.Reward, adUnitId, revenue);

    internal void OnApplovinInterstitialLoaded(string adUnitId, double revenue) =>
        OnApplovinLoaded(AdType.Interstitial, adUnitId, revenue);

    internal void OnApplovinRewardFailed(string adUnitId) => OnApplovinFailed(AdType.Reward, adUnitId);

    internal void OnApplovinInterstitialFailed(string adUnitId) => OnApplovinFailed(AdType.Interstitial, adUnitId);

    string GetApplovinGroupKeyForAdUnit(string adUnitId) => applovin.GetGroupKeyForAdUnit(adUnitId);

    void OnApplovinLoaded(AdType type, string adUnitId, double revenue)
    {
        Log($"{Applovin}{type.LogTag}[SUCCESS] {GetApplovinGroupKeyForAdUnit(adUnitId)} Revenue={revenue}");
        if (TakePendingLoad(type, adUnitId) is not { } unit) return;
        applovin.OnLoaded(unit);
        ApplovinLaneOf(type).Loaded.Add(
            new AppLovinLoadedAd(unit, type, applovin.GetGroupPriority(unit), revenue, Time.Game, ConnectingCount(type)));
    }

    void OnApplovinFailed(AdType type, string adUnitId)
    {
        if (TakePendingLoad(type, adUnitId) is not { } unit) return;
        applovin.OnLoadFailed(type, unit);
        LoadApplovin(type);
    }

    AppLovinLane ApplovinLaneOf(AdType type) => type == AdType.Reward ? applovinReward : applovinInterstitial;

    AppLovinAdUnitConfig? TakePendingLoad(AdType type, string adUnitId)
    {
        var lane = ApplovinLaneOf(type);
        (lane.IsLoading, IsApplovinLoadedOnce) = (false, true);
        if (lane.Pending.Remove(adUnitId, out var load)) return load.Config;
        Log($"{Applovin}{type.LogTag}[CALLBACK] No context for {GetApplovinGroupKeyForAdUnit(adUnitId)}");
        return null;
    }

    /// <summary>Loads the best unit that is neither loaded, on its way nor resting.</summary>
    void LoadApplovin(AdType type)
    {
        var (lane, tag) = (ApplovinLaneOf(type), Applovin + type.LogTag);
        Log($"{tag}[LOAD] Request received");
        if (lane.IsLoading)
        {
            Log($"{tag}[LOAD] Already loading, skip");
            return;
        }

        if (applovin.Top(type) is { } top && lane.Find(top.AdUnitId) != null)
        {
            Log($"{tag}[LOAD] Highest priority {type.Noun} already loaded, skip {applovin.Key(top)}");
            return;
        }

        foreach (var unit in applovin.Units(type))
        {
            var key = applovin.Key(unit);
            if (applovinAdStates[unit].IsInCooldown) Log($"{tag}[COOLDOWN] {key} skip");
            else if (lane.Pending.ContainsKey(unit.AdUnitId)) Log($"{tag}[LOAD] Pending already {key}");
            else if (lane.Find(unit.AdUnitId) != null) Log($"{tag}[LOAD] Already loaded {key}");
            else
            {
                Log($"{tag}[LOAD] Loading {unit.AdUnitId} Group={key}");
                StartApplovinLoad(new PendingLoadContext(unit, type, ApplovinLoadReason.NormalPreload));
                return;
            }
        }

        Log($"{tag}[LOAD] No eligible {type.Noun} found");
    }

    /// <summary>Loads a unit whether or not it is resting, and whatever else is loading.</summary>
    void ForceLoad(AppLovinAdUnitConfig? unit, AdType type)
    {
        if (unit == null) return;
        var (lane, line) = (ApplovinLaneOf(type), $"{Applovin}{type.LogTag}[FORCE-LOAD] {applovin.Key(unit)}");
        if (lane.Pending.ContainsKey(unit.AdUnitId)) Log(line + " already pending load, skip force load");
        else if (lane.Find(unit.AdUnitId) != null) Log(line + " already loaded, skip force load");
        else
        {
            Log(line);
            StartApplovinLoad(new PendingLoadContext(unit, type, ApplovinLoadReason.ForceRewardButton));
        }
    }

    void StartApplovinLoad(PendingLoadContext load)
    {
        var lane = ApplovinLaneOf(load.Type);
        (lane.IsLoading, lane.Pending[load.Config.AdUnitId]) = (true, load);
        lane.Load(load.Config.AdUnitId);
    }

    void HandleApplovinShowCooldowns()
    {
        try
        {
            applovin.HandleCooldowns();
        }
        catch (Exception exception)
        {
            Engine.Log.Error("ERRRORE.  HandleApplovinShowCooldowns ::: " + exception);
        }
    }

    /// <summary>AppLovin's state for one format.</summary>
    sealed class AppLovinLane(Action<string> load, Action<string> show)
    {
        public Action<string> Load => load;
        public Action<string> Show => show;

        /// <summary>In the order they arrived. An ad stays here until it has closed.</summary>
        public List<AppLovinLoadedAd> Loaded { get; } = [];

        public Dictionary<string, PendingLoadContext> Pending { get; } = [];
        public bool IsLoading { get; set; }
        public bool IsShowing => Loaded.Exists(ad => ad.TakenBy != null);

        public AppLovinLoadedAd? Find(string adUnitId) => Loaded.Find(ad => ad.Config.AdUnitId == adUnitId);
    }
}
