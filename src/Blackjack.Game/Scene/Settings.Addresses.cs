using System.Text.Json.Serialization;

namespace Blackjack.Game;

// Where the servers, services and pages are. Each default is a path on the local server.
public sealed partial record Settings
{
    /// <summary>An outside remote configuration. While empty, the game runs its own local server.</summary>
    public string ConfigUrl { get; init; } = "";

    /// <summary>The local server's base address, ending in "/"; null when playing against an outside one.</summary>
    [JsonIgnore]
    public string? LocalServerUrl { get; init; }

    /// <summary>Play against <see cref="StagingApiUrl"/> instead of the server that the remote configuration names.</summary>
    public bool UseStagingServer { get; init; }
    public string StagingApiUrl { get; init; } = "./";

    public string SiblingServerUrl { get; init; } = "sibling/";
    public string OfferwallOffersUrl { get; init; } = "offerwall/offers";
    public string OfferwallCompleteUrl { get; init; } = "offerwall/complete";

    /// <summary>Where the day's readings come from; the sign's name is appended.</summary>
    public string HoroscopeUrl { get; init; } = "horoscope/";

    /// <summary>The ad kit's own geolocation service, ending in "/"; its "json" path answers with the two-letter code in "country".</summary>
    public string AdGeolocationUrl { get; init; } = "geo/";

    /// <summary>The app store's web site, which lists this game and its sibling.</summary>
    public string StoreUrl { get; init; } = "./";

    /// <summary>The site that the policy pages lie under, ending in "/".</summary>
    public string PolicySiteUrl { get; init; } = "pages/";
    public string PrivacyPolicyUrl { get; init; } = "pages/privacy";
    public string TermsUrl { get; init; } = "pages/terms";
    public string GiftCardTestUrl { get; init; } = "pages/gift-card-test";

    /// <summary>The remote configuration in use.</summary>
    public string RemoteConfigUrl => LocalServerUrl == null ? ConfigUrl : LocalServerUrl + "config";

    /// <summary>Completes an address setting: a relative one lies beside the remote configuration.</summary>
    public string Address(string setting) =>
        Uri.TryCreate(RemoteConfigUrl, UriKind.Absolute, out var origin) && Uri.TryCreate(origin, setting, out var address)
            ? address.AbsoluteUri
            : setting;
}
