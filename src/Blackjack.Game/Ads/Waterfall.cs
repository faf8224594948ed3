namespace Blackjack.Game;

/// <summary>One unit's retries and its two cooldowns. Times are game time.</summary>
public sealed class AdRuntimeState
{
    public int RetryLeft;
    public bool IsInCooldown, IsInShowCooldown;
    public double CooldownEndTime, ShowCooldownEndTime;
}

/// <summary>A network's groups from the best to the lowest, and the state of each of their units.</summary>
/// <param name="reload">Called for a unit's format when its load cooldown ends.</param>
sealed class Waterfall<TGroup, TUnit>(string logPrefix, GroupStorage<TGroup> storage, Action<AdType> reload)
    where TGroup : WaterfallGroup<TUnit>
    where TUnit : WaterfallUnit
{
    const string RewardKey = "REWARD", InterstitialKey = "INTERSTITIAL";

    public List<TGroup> Groups { get; private set; } = [];
    public Dictionary<TUnit, AdRuntimeState> States { get; } = [];

    /// <summary>Sorts the stored groups and gives each unit a fresh state; false when there are none.</summary>
    public bool InitRuntimeStates()
    {
        if (storage is not { IsReady: true, Groups: { } stored }) return false;
        Groups = [.. stored.Values.OrderByDescending(group => group.Priority)];
        Ads_Manager.Log($"{logPrefix}[INIT] Groups sorted. Count={Groups.Count}");
        foreach (var unit in Groups.SelectMany(UnitsOf)) InitState(unit);
        return true;
    }

    public IEnumerable<TUnit> Units(AdType type) => Groups.Select(group => group.UnitOf(type)).OfType<TUnit>();

    public TUnit? Top(AdType type) => Groups.FirstOrDefault()?.UnitOf(type);

    public TUnit? Lowest(AdType type) => Groups.LastOrDefault()?.UnitOf(type);

    public bool IsInShowCooldown(TUnit? unit) => unit != null && States[unit].IsInShowCooldown;

    /// <summary>The index of the unit's group, 0 for the top one; -1 when it has none.</summary>
    public int GetGroupPriority(TUnit unit) => Groups.FindIndex(group => UnitsOf(group).Contains(unit));

    /// <summary>How many loads of a unit have failed since it last had all its retries.</summary>
    public int LoadAttempts(AdType type, string adUnitId) =>
        Units(type).FirstOrDefault(unit => unit.AdUnitId == adUnitId) is { } found ? found.RetryCount - States[found].RetryLeft : 0;

    public string Key(TUnit unit) => GetGroupKeyForAdUnit(unit.AdUnitId);

    /// <summary>The unit's format and the name of its group; empty when it is in none.</summary>
    public string GetGroupKeyForAdUnit(string adUnitId)
    {
        if (adUnitId.Length == 0) return "";
        foreach (var (name, group) in storage.Groups ?? [])
        {
            if (group.Reward?.AdUnitId == adUnitId) return $"{RewardKey} {name}";
            if (group.Interstitial?.AdUnitId == adUnitId) return $"{InterstitialKey} {name}";
        }

        Ads_Manager.Log($"{logPrefix}[GET GROUP] No group found for AdUnitID: {adUnitId}");
        return "";
    }

    public void OnLoaded(TUnit unit) => (States[unit].IsInCooldown, States[unit].RetryLeft) = (false, unit.RetryCount);

    /// <summary>Uses up a retry; after the last one the unit rests.</summary>
    public void OnLoadFailed(AdType type, TUnit unit)
    {
        var state = States[unit];
        state.RetryLeft--;
        Ads_Manager.Log($"{logPrefix}{type.LogTag}[FAIL] {Key(unit)} RetryLeft={state.RetryLeft}");
        if (state.RetryLeft > 0) return;
        (state.IsInCooldown, state.CooldownEndTime, state.RetryLeft) = (true, Time.Game + unit.CoolDownTime, unit.RetryCount);
        Ads_Manager.Log($"{logPrefix}{type.LogTag}[COOLDOWN] {Key(unit)} Cooldown={unit.CoolDownTime}");
    }

    /// <summary>Marks the lowest group's units. What that blocks is up to the show flows.</summary>
    public void StartShowCooldowns(bool restart)
    {
        foreach (var unit in Groups.TakeLast(1).SelectMany(UnitsOf).Where(unit => restart || !IsInShowCooldown(unit)))
        {
            (States[unit].IsInShowCooldown, States[unit].ShowCooldownEndTime) = (true, Time.Game + unit.ShowCoolDownTime);
            Ads_Manager.Log($"{logPrefix}[SHOW COOLDOWN START] {Key(unit)} ShowCooldown={unit.ShowCoolDownTime}");
        }
    }

    /// <summary>Runs every frame, so it allocates only when a cooldown ends.</summary>
    public void HandleCooldowns()
    {
        var now = Time.Game;
        foreach (var (unit, state) in States)
        {
            if (state.IsInCooldown && now >= state.CooldownEndTime)
            {
                state.IsInCooldown = false;
                var key = Key(unit);
                if (key.Contains(InterstitialKey)) Reload(AdType.Interstitial);
                if (key.Contains(RewardKey)) Reload(AdType.Reward);
            }

            if (state.IsInShowCooldown && now >= state.ShowCooldownEndTime)
            {
                state.IsInShowCooldown = false;
                Ads_Manager.Log($"{logPrefix}[SHOW COOLDOWN END] Ad can be shown again for {Key(unit)}");
            }
        }
    }

    static IEnumerable<TUnit> UnitsOf(TGroup group) => new[] { group.Reward, group.Interstitial }.OfType<TUnit>();

    void InitState(TUnit unit)
    {
        States[unit] = new AdRuntimeState { RetryLeft = unit.RetryCount };
        Ads_Manager.Log($"{logPrefix}[STATE] Init state for {unit.AdUnitId} Group {Key(unit)} Retry={unit.RetryCount}");
    }

    void Reload(AdType type)
    {
        Ads_Manager.Log($"{logPrefix}[COOLDOWN END] {type} reload only");
        reload(type);
    }
}
