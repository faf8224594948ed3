/*
 * Keeps AppLovin rewarded and interstitial ads preloaded by walking the sorted groups from the
 * best unit down. InitApplovinGroups prepares the order and the state of each unit, then starts
 * one search per type. A search records its choice as pending before calling the SDK, and the
 * SDK's answer comes back through the OnApplovin methods, which take that record out again. A
 * success stores the ad; a failure uses up a retry and searches again. The two types share the
 * code but have separate lists, pending loads and loading flags.
 */
namespace Blackjack.Game;

// AppLovin holds an ad for each unit, and preloads until it has the top group's.
public sealed partial class Ads_Manager
{
    readonly Waterfall<ApplovinGroupConfig, AppLovinAdUnitConfig> applovin;

    /// <summary>In the order they arrived. An ad stays here until it has closed.</summary>
    readonly List<AppLovinLoadedAd> loadedApplovinRewardAds = [], loadedApplovinInterstitialAds = [];

    /// <summary>
    /// Keyed by ad unit id. An entry lives from StartApplovinLoad until TakePendingLoad removes it.
    /// </summary>
    readonly Dictionary<string, PendingLoadContext> pendingRewardLoads = [], pendingInterstitialLoads = [];
    bool isApplovinRewardLoading, isApplovinInterstitialLoading;

    /// <summary>Some AppLovin load has answered, well or badly. From then on AppLovin is asked first.</summary>
    public bool IsApplovinLoadedOnce { get; private set; }

    public Dictionary<AppLovinAdUnitConfig, AdRuntimeState> applovinAdStates => applovin.States;

    List<ApplovinGroupConfig> SortedApplovinGroups => applovin.Groups;

    /// <summary>
    /// The order matters: LoadApplovin takes units in sorted order and indexes applovinAdStates
    /// directly, which throws for a unit without a state.
    /// </summary>
    internal void InitApplovinGroups()
    {
        Log(Applovin + "[INIT] InitApplovinGroups called");
        if (!applovinGroupStorage.IsReady)
        {
            Engine.Log.Error(Applovin + "[INIT] Groups not ready");
            return;
        }

        applovin.SortGroups();
        InitApplovinRuntimeStates();
        LoadApplovinReward();
        LoadApplovinInterstitial();
    }

    internal List<AppLovinLoadedAd> LoadedAds(AdType type) =>
        type == AdType.Reward ? loadedApplovinRewardAds : loadedApplovinInterstitialAds;

    internal int ApplovinLoadAttempts(AdType type, string adUnitId) => applovin.LoadAttempts(type, adUnitId);

    internal void OnApplovinRewardLoaded(string adUnitId, double revenue) => OnApplovinLoaded(AdType.Reward, adUnitId, revenue);

    internal void OnApplovinInterstitialLoaded(string adUnitId, double revenue) =>
        OnApplovinLoaded(AdType.Interstitial, adUnitId, revenue);

    internal void OnApplovinRewardFailed(string adUnitId) => OnApplovinFailed(AdType.Reward, adUnitId);

    internal void OnApplovinInterstitialFailed(string adUnitId) => OnApplovinFailed(AdType.Interstitial, adUnitId);

    void InitApplovinRuntimeStates()
    {
        foreach (var unit in applovin.AllUnits) InitApplovinState(unit);
    }

    void InitApplovinState(AppLovinAdUnitConfig unit)
    {
        applovinAdStates[unit] = new AdRuntimeState(unit);
        Log($"{Applovin}[STATE] Init state for {unit.AdUnitId} Group {applovin.Key(unit)} Retry={unit.RetryCount}");
    }

    /// <summary>
    /// Gives an empty key while the groups are missing, so callbacks can still write their log
    /// lines.
    /// </summary>
    string GetApplovinGroupKeyForAdUnit(string adUnitId)
    {
        if (applovinGroupStorage.Groups != null) return applovin.GetGroupKeyForAdUnit(adUnitId);
        Log(Applovin + "[GET GROUP] Applovin group storage not ready");
        return "";
    }

    Dictionary<string, PendingLoadContext> PendingLoads(AdType type) =>
        type == AdType.Reward ? pendingRewardLoads : pendingInterstitialLoads;

    /// <summary>
    /// Returns a reference, so callers can assign to the call and set the flag of the right type.
    /// </summary>
    ref bool ApplovinIsLoading(AdType type) =>
        ref type == AdType.Reward ? ref isApplovinRewardLoading : ref isApplovinInterstitialLoading;

    AppLovinLoadedAd? FindLoadedAd(AdType type, string adUnitId) => LoadedAds(type).Find(ad => ad.Config.AdUnitId == adUnitId);

    bool IsTop(AppLovinLoadedAd? ad) => ad != null && ad.Config == applovin.Top(ad.Type);

    void LoadApplovinReward() => LoadApplovin(AdType.Reward);

    void LoadApplovinInterstitial() => LoadApplovin(AdType.Interstitial);

    /// <summary>Loads the best unit that is neither loaded, on its way nor resting.</summary>
    void LoadApplovin(AdType type)
    {
        var tag = Applovin + type.LogTag;
        Log($"{tag}[LOAD] Request received");
        if (ApplovinIsLoading(type))
        {
            Log($"{tag}[LOAD] Already loading, skip");
            return;
        }

        // Holding the top unit's ad ends the search, since no other unit could improve on it.
        if (LoadedAds(type).Find(IsTop) is { } top)
        {
            Log($"{tag}[LOAD] Highest priority {type.Noun} already loaded, skip {applovin.Key(top.Config)}");
            return;
        }

        // At most one load starts per call. If the first unit is resting and the second is already
        // loaded, the third is requested.
        foreach (var unit in applovin.Units(type))
        {
            var key = applovin.Key(unit);
            if (applovinAdStates[unit].IsInCooldown) Log($"{tag}[COOLDOWN] {key} skip");
            else if (PendingLoads(type).ContainsKey(unit.AdUnitId)) Log($"{tag}[LOAD] Pending already {key}");
            else if (FindLoadedAd(type, unit.AdUnitId) != null) Log($"{tag}[LOAD] Already loaded {key}");
            else
            {
                Log($"{tag}[LOAD] Loading {unit.AdUnitId} Group={key}");
                StartApplovinLoad(new PendingLoadContext(unit, type, ApplovinLoadReason.NormalPreload, AutoShow: false));
                return;
            }
        }

        Log($"{tag}[LOAD] No eligible {type.Noun} found");
    }

    /// <summary>Loads a unit whether or not it is resting, and whatever else is loading.</summary>
    void ForceLoad(AppLovinAdUnitConfig? unit, AdType type)
    {
        // Neither the loading flag nor the cooldown is consulted here, but a pending or loaded
        // unit is still skipped, so one unit never has two requests under way.
        if (unit == null) return;
        var line = $"{Applovin}{type.LogTag}[FORCE-LOAD] {applovin.Key(unit)}";
        if (PendingLoads(type).ContainsKey(unit.AdUnitId)) Log(line + " already pending load, skip force load");
        else if (FindLoadedAd(type, unit.AdUnitId) != null) Log(line + " already loaded, skip force load");
        else
        {
            Log(line);
            StartApplovinLoad(new PendingLoadContext(unit, type, ApplovinLoadReason.ForceRewardButton, AutoShow: true));
        }
    }

    void StartApplovinLoad(PendingLoadContext load)
    {
        // The flag and the pending entry are set before the SDK is called, so that even an
        // immediate answer finds its context.
        var adUnitId = load.Config.AdUnitId;
        ApplovinIsLoading(load.Type) = true;
        PendingLoads(load.Type)[adUnitId] = load;
        if (load.Type == AdType.Reward) AppLovinAdController.LoadReward(adUnitId);
        else AppLovinAdController.LoadInterstitial(adUnitId);
    }

    void OnApplovinLoaded(AdType type, string adUnitId, double revenue)
    {
        var (tag, key) = (Applovin + type.LogTag, GetApplovinGroupKeyForAdUnit(adUnitId));
        Log($"{tag}[SUCCESS] {key} Revenue={revenue}");
        // Only an answer with a pending entry yields a stored ad. Without one there is no unit to
        // credit, and the ad is not added.
        if (TakePendingLoad(type, adUnitId) is not { } unit)
        {
            Log($"{tag}[CALLBACK] No context for {key}");
            return;
        }

        // Success ends any load cooldown and restores all retries, so earlier failures no longer
        // count against the unit.
        applovinAdStates[unit].MarkLoaded();
        LoadedAds(type).Add(
            new AppLovinLoadedAd(unit, type, applovin.GetGroupPriority(unit), revenue, Time.Game, ConnectingCount(type)));
    }

    /// <summary>
    /// Spends one retry and looks for the next load. With RetryCount 2, the first failure leaves 1
    /// and the same unit may be picked again at once; the second leaves 0, so the unit rests, its
    /// retries return to 2, and the search passes it by. With RetryCount 0 the first failure gives
    /// -1, which also starts the rest.
    /// </summary>
    void OnApplovinFailed(AdType type, string adUnitId)
    {
        var (tag, key) = (Applovin + type.LogTag, GetApplovinGroupKeyForAdUnit(adUnitId));
        Log($"{tag}[FAIL] {key}");
        if (TakePendingLoad(type, adUnitId) is not { } unit) return;
        var state = applovinAdStates[unit];
        state.UseRetry();
        Log($"{tag}[RETRY] {key} RetryLeft={state.RetryLeft}");
        if (state.RetryLeft <= 0)
        {
            state.StartLoadCooldown();
            Log($"{tag}[COOLDOWN][START] {key}");
        }

        // This works only because TakePendingLoad has cleared the loading flag; otherwise the
        // search would return at once.
        LoadApplovin(type);
    }

    /// <summary>
    /// The flags change even when the id is unknown. Any answer clears the loading flag of its
    /// type, though a forced load may still be pending; the pending entries then keep that unit
    /// from being requested twice.
    /// </summary>
    AppLovinAdUnitConfig? TakePendingLoad(AdType type, string adUnitId)
    {
        ApplovinIsLoading(type) = false;
        IsApplovinLoadedOnce = true;
        return PendingLoads(type).Remove(adUnitId, out var load) ? load.Config : null;
    }

    /// <summary>
    /// Runs on each update. An exception is logged and goes no further, and the next update tries
    /// again.
    /// </summary>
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
}
