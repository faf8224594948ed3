namespace Blackjack.Game;

public enum BannerRegion { UnitedStates, India, Germany, Others }

/// <summary>The Google banner groups: a base group, and two alternatives that run for a while after the start.</summary>
public sealed class RootAdConfig
{
    public Group1? Group1;
    public Group0? Group0;

    public IEnumerable<BannerGroup> AllGroups() => new BannerGroup?[] { Group0, Group1?.A, Group1?.B }.OfType<BannerGroup>();
}

public abstract class BannerGroup
{
    [Within(0, RemoteLimits.Retries)]
    public int retrycount;

    public string Banner = "";
    public float B_USBase_value, B_IndiaBase_value, B_Others_value, B_GermanyBase_value;

    /// <summary>The group's value in this device's region.</summary>
    public float Bvalue;

    public float ValueIn(BannerRegion region) => region switch
    {
        BannerRegion.UnitedStates => B_USBase_value,
        BannerRegion.India => B_IndiaBase_value,
        BannerRegion.Germany => B_GermanyBase_value,
        _ => B_Others_value,
    };
}

public sealed class Group0 : BannerGroup;

public sealed class Group1
{
    /// <summary>Seconds until the base group takes over.</summary>
    [Within(0, RemoteLimits.Seconds)]
    public int Time;

    public AdGroup? A, B;
}

public sealed class AdGroup : BannerGroup
{
    public bool isOn;
}
