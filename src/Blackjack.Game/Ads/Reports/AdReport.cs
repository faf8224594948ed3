namespace Blackjack.Game;

/// <summary>What the analytics are told about one ad, of either network. As it is made, it describes a banner.</summary>
sealed record AdReport(string MainNetwork, string Format, string AdUnitId)
{
    /// <summary>Seconds from an impression to the report of its revenue.</summary>
    public const double AttributionDelay = 1;

    const string Unknown = Analytics.Unknown;

    public int LoadAttempts { get; init; }

    string Network { get; init; } = Unknown;
    string Waterfall { get; init; } = Unknown;
    string Creative { get; init; } = Unknown;
    double Latency { get; init; }
    string Placement { get; init; } = "Lobby_banner";
    string IfReward { get; init; } = "false";
    string ConnectingCount { get; init; } = Unknown;
    string DisplayCount { get; init; } = Unknown;

    static Firebase_Manager Sink => Firebase_Manager.Instance;
    static string Platform => OperatingSystem.IsIOS() ? "iOS" : "Android";

    public static AdReport OfAdMob(string format, string adUnitId, AdMobResponse response) => new("GoogleAdmob", format, adUnitId)
    {
        Network = response.Source,
        Waterfall = response.SourceInstance,
        Creative = response.AdapterClass,
        Latency = response.LatencyMillis,
    };

    public static AdReport OfAppLovin(string format, AppLovinAdInfo ad) => new("AppLovine", format, ad.AdUnitId)
    {
        Network = ad.NetworkName,
        Waterfall = ad.WaterfallName,
        Creative = ad.CreativeIdentifier,
        Latency = ad.LatencyMillis,
    };

    /// <summary>Tells the attribution service of an impression that earned anything.</summary>
    public static void Attribute(string network, double dollars)
    {
        if (dollars > 0) Attribution.Current.AdRevenue(network, "USD", dollars);
    }

    /// <summary>The same for a full-screen ad, under the number of its format's current request.</summary>
    public AdReport Numbered(AdType type) =>
        this with { ConnectingCount = $"{type.ShortName}_{Ads.ConnectingCount(type)}" };

    /// <summary>The same for an ad that is being shown, with the placement of the flow in progress.</summary>
    public AdReport InFlow(AdType type, int displayCount, int loadAttempts) => this with
    {
        Placement = Ads.rewardName,
        IfReward = $"{Ads._isfromreward}",
        DisplayCount = $"{type.ShortName}_{displayCount}",
        LoadAttempts = loadAttempts,
    };

    public void RequestEnded(bool loaded)
    {
        var memory = $"{Device.Current.MemoryMegabytes}";
        Sink.LogAdRequestEnd(
            loaded ? "success" : "failed", AdUnitId, availableMemory: memory, Latency, totalMemory: memory, Network, Platform,
            Waterfall, Format, MainNetwork, ConnectingCount);
    }

    /// <param name="lastShownTime">The second at which the last such ad was shown, or 0. It becomes this one.</param>
    public void Shown(ref int lastShownTime)
    {
        var now = (int)Time.Real;
        ShowAttempt("success", Unknown, secondsSinceLastAd: lastShownTime > 0 ? now - lastShownTime : 0);
        lastShownTime = now;
    }

    public void FailedToShow(string reason) => ShowAttempt("failed", reason, secondsSinceLastAd: 0);

    /// <param name="revenue">In the network's own unit.</param>
    public void Impression(double revenue) => Sink.LogAdImpression(
        revenue, Format, AdUnitId, Creative, creativeId: 0, Waterfall, Network, Platform, Latency, IfReward, MainNetwork,
        Placement, ConnectingCount, DisplayCount);

    void ShowAttempt(string status, string failReason, int secondsSinceLastAd) => Sink.LogAdShowAttempt(
        status, Device.Current.IsReachable, failReason, creativeId: 0, $"{Sink.IsVPNActive()}", AdUnitId, LoadAttempts,
        Waterfall, Network, secondsSinceLastAd, IfReward, Format, MainNetwork, Placement, ConnectingCount, DisplayCount);
}
