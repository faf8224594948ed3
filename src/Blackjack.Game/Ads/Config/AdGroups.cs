namespace Blackjack.Game;

/// <summary>A full-screen ad unit of either network. Times are in seconds.</summary>
public abstract class WaterfallUnit
{
    public string AdUnitId = "";

    /// <summary>Failed loads in a row before the unit rests for <see cref="CoolDownTime"/>.</summary>
    [Within(0, RemoteLimits.Retries)]
    public int RetryCount;

    [Within(0, RemoteLimits.Seconds)]
    public int CoolDownTime;

    /// <summary>Applies to the lowest group only.</summary>
    [Within(0, RemoteLimits.Seconds)]
    public int ShowCoolDownTime;

    /// <summary>Two groups may name the same unit, each with settings of its own.</summary>
    public bool SharesIdWith(WaterfallUnit? other) => AdUnitId == other?.AdUnitId;
}

public sealed class AdUnitConfig : WaterfallUnit
{
    /// <summary>Decides between a group's two loaded ads; the rewarded one wins a tie.</summary>
    public int ShowPriority;

    /// <summary>The request number at the unit's last successful load.</summary>
    public int Display_Count;
}

public sealed class AppLovinAdUnitConfig : WaterfallUnit;

/// <summary>One step of a waterfall. Either unit may be missing.</summary>
public abstract class WaterfallGroup<TUnit> where TUnit : WaterfallUnit
{
    /// <summary>Higher comes earlier.</summary>
    public int Priority;

    public bool IsEnabled;
    public TUnit? Interstitial, Reward;

    public TUnit? UnitOf(AdType type) => type == AdType.Reward ? Reward : Interstitial;
}

public sealed class AdmobGroupConfig : WaterfallGroup<AdUnitConfig>;

public sealed class ApplovinGroupConfig : WaterfallGroup<AppLovinAdUnitConfig>;

/// <summary>A network's enabled groups, by name.</summary>
public abstract class GroupStorage<TGroup>
{
    public Dictionary<string, TGroup>? Groups;

    public bool IsReady => Groups is { Count: > 0 };

    public void Clear() => Groups = null;
}

public sealed class AdmobGroupStorage : GroupStorage<AdmobGroupConfig>;

public sealed class ApplovinGroupStorage : GroupStorage<ApplovinGroupConfig>;
