using System.Text.Json.Serialization;

namespace Blackjack.Game;

/// <summary>Every address, id and key. The defaults work as they are; settings.json in the data folder overrides them.</summary>
public sealed partial record Settings
{
    public static Settings Current => Node.Service<Settings>();

    public static string AppVersion { get; } = typeof(Settings).Assembly.GetName().Version!.ToString(3);

    /// <summary>An outside remote configuration. While empty, the game runs its own local server.</summary>
    public string ConfigUrl { get; init; } = "";

    /// <summary>The local server's base address, ending in "/"; null when playing against an outside one.</summary>
    [JsonIgnore]
    public string? LocalServerUrl { get; init; }

    public string PrivacyPolicyUrl { get; init; } = "pages/privacy";
    public string TermsUrl { get; init; } = "pages/terms";

    public bool Log { get; init; } = true;
    public bool ErasePreferencesOnStart { get; init; }

    public string AttributionDevKey { get; init; } = "";
    public string AdmobAppId { get; init; } = "demo-app";
    public AdUnitIds AdmobUnits { get; init; } = new("demo-interstitial", "demo-banner", "demo-rewarded");
    public AdUnitIds AdmobTestUnits { get; init; } = new("test-interstitial", "test-banner", "test-rewarded");

    /// <summary>The remote configuration in use.</summary>
    public string RemoteConfigUrl => LocalServerUrl == null ? ConfigUrl : LocalServerUrl + "config";

    /// <summary>Completes an address setting: a relative one lies beside the remote configuration.</summary>
    public string Address(string setting) =>
        Uri.TryCreate(RemoteConfigUrl, UriKind.Absolute, out var origin) && Uri.TryCreate(origin, setting, out var address)
            ? address.AbsoluteUri
            : setting;

    public sealed record AdUnitIds(string Interstitial, string Banner, string Rewarded);
}
