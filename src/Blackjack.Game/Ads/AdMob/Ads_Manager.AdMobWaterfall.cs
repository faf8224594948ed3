/*
 * Chooses which AdMob unit to load for each format and keeps the outcome. NextAdMobUnit picks a
 * unit, Preload loads it through LoadAdMobUnit, and a failure leads back to NextAdMobUnit until a
 * load succeeds or no unit is eligible. Retries and cooldowns live in adStates, one entry a unit,
 * so InitAdmobGroups must have filled it before anything loads.
 */
namespace Blackjack.Game;

// AdMob holds one ad of each format: the best group's that will load.
public sealed partial class Ads_Manager
{
    /// <summary>The <see cref="AdNumber"/> of each interstitial unit's last load.</summary>
    internal readonly Dictionary<string, int> AdNumberList = [];

    readonly Waterfall<AdmobGroupConfig, AdUnitConfig> admob;
    /// <summary>
    /// Set when a load succeeds. The ad may have been shown and closed since, so HeldUnit asks the
    /// controller before it trusts these.
    /// </summary>
    AdUnitConfig? currentLoadedRewardConfig, currentLoadedInterstitialConfig;
    bool isRewardLoading, isInterstitialLoading;

    public Dictionary<AdUnitConfig, AdRuntimeState> adStates => admob.States;

    List<AdmobGroupConfig> SortedAdmobGroups => admob.Groups;
    RewardedAdController RewardedAdapter => _googleMobileAdsManager.rewardedAdController;
    InterstitialAdController InterstitialAdapter => _googleMobileAdsManager.interstitialAdController;

    public void InitAdmobGroups()
    {
        Log(Google + "[INIT] InitAdmobGroups called");
        if (!admobGroupStorage.IsReady)
        {
            Engine.Log.Error(Google + "[INIT][ERROR] Groups not ready");
            return;
        }

        // The order matters: the loads walk the sorted groups and look up each unit's state, and a
        // unit without one would throw.
        admob.SortGroups();
        InitRuntimeStates();
        LoadRewardAd();
        LoadInterstitialAd();
    }

    internal int AdMobLoadAttempts(AdType type, string adUnitId) => admob.LoadAttempts(type, adUnitId);

    void InitRuntimeStates()
    {
        foreach (var unit in admob.AllUnits) InitState(unit);
    }

    /// <summary>
    /// Replaces an existing state, so running InitAdmobGroups again starts every unit afresh.
    /// </summary>
    void InitState(AdUnitConfig unit) => adStates[unit] = new AdRuntimeState(unit);

    bool IsAnyRewardLoaded() => RewardedAdapter.IsLoaded();

    bool IsAnyInterstitialLoaded() => InterstitialAdapter.IsLoaded();

    /// <summary>
    /// Returned by reference so that callers can both read and set the flag. Anything but Reward
    /// gets the interstitial one.
    /// </summary>
    ref bool AdMobIsLoading(AdType type) => ref type == AdType.Reward ? ref isRewardLoading : ref isInterstitialLoading;

    ref AdUnitConfig? CurrentConfig(AdType type) =>
        ref type == AdType.Reward ? ref currentLoadedRewardConfig : ref currentLoadedInterstitialConfig;

    /// <summary>The unit whose ad is in hand and can still be shown.</summary>
    AdUnitConfig? HeldUnit(AdType type) => type switch
    {
        AdType.Reward when IsAnyRewardLoaded() => currentLoadedRewardConfig,
        AdType.Interstitial when IsAnyInterstitialLoaded() => currentLoadedInterstitialConfig,
        _ => null,
    };

    void LoadAdMob(AdType type)
    {
        if (type == AdType.Reward) LoadRewardAd();
        else LoadInterstitialAd();
    }

    void LoadRewardAd()
    {
        if (NextAdMobUnit(AdType.Reward) is { } unit) LoadRewardInternal(unit);
    }

    void LoadInterstitialAd()
    {
        if (NextAdMobUnit(AdType.Interstitial) is { } unit) LoadInterstitialInternal(unit);
    }

    /// <summary>The best unit that is not resting; none when the ad in hand is at least as good.</summary>
    AdUnitConfig? NextAdMobUnit(AdType type)
    {
        var (tag, held) = (Google + type.LogTag, HeldUnit(type));
        if (AdMobIsLoading(type)) return None($"{tag}[LOAD] Already loading, skip");
        if (held != null && held.SharesIdWith(admob.Top(type))) return None($"{tag}[LOAD] Already loaded {admob.Key(held)}");
        // The first unit that is not resting decides. With groups A, B and C and B in hand, a
        // resting A is passed over and B ends the search with none; once A has rested, it is
        // returned and loaded although B is still in hand.
        foreach (var unit in admob.Units(type))
        {
            if (!adStates[unit].IsInCooldown) return unit == held ? None($"{tag}[LOAD] Already loaded {admob.Key(unit)}") : unit;
            Log($"{tag}[COOLDOWN] {admob.Key(unit)} is in cooldown, skip");
        }

        return None($"{tag}[LOAD] No eligible {type.Noun} found");

        static AdUnitConfig? None(string reason)
        {
            Log(reason);
            return null;
        }
    }

    void LoadRewardInternal(AdUnitConfig unit) => Preload(AdType.Reward, unit, failureTag: "[FAIL]");

    void LoadInterstitialInternal(AdUnitConfig unit) => Preload(AdType.Interstitial, unit, failureTag: "[LOAD][FAIL]");

    /// <summary>A failure uses up a retry; after the last one the unit rests, and the next group has its turn.</summary>
    void Preload(AdType type, AdUnitConfig unit, string failureTag)
    {
        var (tag, key, state) = (Google + type.LogTag, admob.Key(unit), adStates[unit]);
        Log($"{tag}[LOAD] Loading {key}");
        LoadAdMobUnit(type, unit, onLoaded: () => Log($"{tag}[LOAD][SUCCESS] {key}"), onFailed: () =>
        {
            state.UseRetry();
            Log($"{tag}{failureTag} {key} RetryLeft={state.RetryLeft}");
            if (state.RetryLeft <= 0)
            {
                state.StartLoadCooldown();
                Log($"{tag}[COOLDOWN] {key} Cooldown={unit.CoolDownTime}");
            }

            // Failed has already cleared the loading flag; otherwise NextAdMobUnit would refuse
            // this call. With retries left the same unit can be chosen again, and once it rests
            // the search moves past it.
            LoadAdMob(type);
        });
    }

    /// <summary>Loads a unit whether or not it is resting, and counts no retry against it.</summary>
    async Task<bool> ForceLoadAdMob(AdType type, AdUnitConfig unit)
    {
        // Null means no answer yet, which keeps a failed load apart from one still under way.
        bool? loaded = null;
        // Going around NextAdMobUnit and Preload is what skips the cooldown check and the retry
        // count. A success is still recorded like any other, as LoadAdMobUnit does that itself.
        LoadAdMobUnit(type, unit, onLoaded: () => loaded = true, onFailed: () => loaded = false);
        await Until(() => loaded != null);
        return loaded == true;
    }

    void LoadAdMobUnit(AdType type, AdUnitConfig unit, Action onLoaded, Action onFailed)
    {
        FullScreenAdController adapter = type == AdType.Reward ? RewardedAdapter : InterstitialAdapter;
        // Raised before LoadAd, since a callback that ran during the call would clear the flag
        // first and leave it stuck at true.
        AdMobIsLoading(type) = true;
        adapter.LoadAd(unit, Loaded, Failed);

        void Loaded()
        {
            AdMobIsLoading(type) = false;
            adStates[unit].MarkLoaded();
            // The flag, the state and the current unit are all up to date before onLoaded runs, so
            // the callback may ask for them.
            CurrentConfig(type) = unit;
            onLoaded();
        }

        void Failed()
        {
            // The current unit stays as it was, because the controller keeps its held ad when a
            // new load fails.
            AdMobIsLoading(type) = false;
            onFailed();
        }
    }

    /// <summary>One that is already running keeps its end.</summary>
    void StartAdMobShowCooldowns()
    {
        // The filter spares units whose show cooldown is running, since a fresh start could move
        // its end.
        foreach (var unit in admob.LowestUnits.Where(unit => !admob.IsInShowCooldown(unit)))
        {
            adStates[unit].StartShowCooldown();
            Log($"{Google}[SHOW COOLDOWN START] {admob.Key(unit)} ShowCooldown={unit.ShowCoolDownTime}");
        }
    }

    /// <summary>
    /// Writes to the log only; it starts no load and changes no state.
    /// </summary>
    void OnAdMobShowCooldownEnded(AdUnitConfig unit) =>
        Log($"{Google}[SHOW COOLDOWN END] Ad can be shown again for {admob.Key(unit)}");
}
