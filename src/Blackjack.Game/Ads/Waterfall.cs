namespace Blackjack.Game;

/// <summary>A network's groups from the best to the lowest, and the state of each of their units.</summary>
/// <param name="reload">Called for a unit's format when its load cooldown ends.</param>
sealed class Waterfall<TGroup, TUnit>(
    string logPrefix, GroupStorage<TGroup> storage, Action<AdType> reload, Action<TUnit> showCooldownEnded)
    where TGroup : WaterfallGroup<TUnit>
    where TUnit : WaterfallUnit
{
    const string RewardKey = "REWARD", InterstitialKey = "INTERSTITIAL";

    public List<TGroup> Groups { get; private set; } = [];
    public Dictionary<TUnit, AdRuntimeState> States { get; } = [];

    public IEnumerable<TUnit> AllUnits => Groups.SelectMany(UnitsOf);
    public IEnumerable<TUnit> LowestUnits => Groups.TakeLast(1).SelectMany(UnitsOf);

    /// <summary>Groups of equal priority stay as they were listed.</summary>
    public void SortGroups()
    {
        Groups = [.. (storage.Groups ?? []).Values.OrderByDescending(group => group.Priority)];
        Ads_Manager.Log($"{logPrefix}[INIT] Groups sorted. Count={Groups.Count}");
    }

    public IEnumerable<TUnit> Units(AdType type) => Groups.Select(group => group.UnitOf(type)).OfType<TUnit>();

    public TUnit? Top(AdType type) => Groups.FirstOrDefault()?.UnitOf(type);

    public TUnit? Lowest(AdType type) => Groups.LastOrDefault()?.UnitOf(type);

    public bool IsInShowCooldown(TUnit? unit) => unit != null && States[unit].IsInShowCooldown;

    /// <summary>The index of the unit's group, 0 for the top one; -1 when it has none.</summary>
    public int GetGroupPriority(TUnit unit) => Groups.FindIndex(group => UnitsOf(group).Contains(unit));

    public int LoadAttempts(AdType type, string adUnitId) =>
        Units(type).FirstOrDefault(unit => unit.AdUnitId == adUnitId) is { } found ? States[found].LoadAttempts : 0;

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
                showCooldownEnded(unit);
            }
        }
    }

    static IEnumerable<TUnit> UnitsOf(TGroup group) => new[] { group.Reward, group.Interstitial }.OfType<TUnit>();

    void Reload(AdType type)
    {
        Ads_Manager.Log($"{logPrefix}[COOLDOWN END] {type} reload only");
        reload(type);
    }
}
