namespace Blackjack.Game;

public sealed partial record Settings
{
    /// <summary>The ad kit's own country lookup, which answers with the two-letter code in "country".</summary>
    public string AdGeolocationUrl { get; init; } = "geo";

    public string AppLovinSdkKey { get; init; } = "";
    public IReadOnlyList<string> AppLovinTestDeviceIds { get; init; } = [];
}
