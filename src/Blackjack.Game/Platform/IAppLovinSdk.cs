namespace Blackjack.Game;

/// <summary>What the game needs of AppLovin's SDK. It holds an ad for each unit, and answers on a later frame.</summary>
public interface IAppLovinSdk
{
    bool IsInitialized { get; }
    bool VerboseLogging { get; set; }

    AppLovinEvents EventsOf(AdFormatTypeEnum format);

    void Initialize(AppLovinSetup setup, Action done);

    void SetExtraParameter(string name, string value);

    void Load(AdType type, string adUnitId);

    bool IsReady(AdType type, string adUnitId);

    void Show(AdType type, string adUnitId);

    /// <summary>The height of an adaptive banner of this width, both in dp.</summary>
    float GetAdaptiveBannerHeight(float width);

    /// <summary>Makes the unit's banner at the bottom centre of the screen, unless it has one.</summary>
    void CreateBanner(string adUnitId, bool adaptive, SKColor background);

    void LoadBanner(string adUnitId);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);
}

public sealed record AppLovinSetup(string SdkKey, IReadOnlyList<string> TestDeviceIds, bool HasUserConsent);

/// <summary>The listeners of one ad format.</summary>
public sealed class AppLovinEvents
{
    public Action<AppLovinAdInfo>? Loaded, Displayed, Clicked, RevenuePaid, Hidden;
    public Action<AppLovinError>? LoadFailed, DisplayFailed;
}

/// <param name="Revenue">In dollars.</param>
public sealed record AppLovinAdInfo(string AdUnitId, double Revenue)
{
    public string AdFormat { get; init; } = "unknown";
    public string NetworkName { get; init; } = "unknown";
    public string WaterfallName { get; init; } = "unknown";
    public string CreativeIdentifier { get; init; } = "unknown";
    public double LatencyMillis { get; init; }
}

public sealed record AppLovinError(string AdUnitId, string Message, double LatencyMillis = 0)
{
    /// <summary>The little that is known of an ad that failed.</summary>
    public AppLovinAdInfo Ad => new(AdUnitId, 0) { LatencyMillis = LatencyMillis };
}
