/*
 * Holds the default ids and keys for the ad networks and attribution as init-only settings, so a
 * value can be set only while a Settings is being built or copied. The unit ids are grouped in a
 * small nested record, once for demo units and once for test units. A separate table turns an ad
 * unit's id into its report name.
 */
namespace Blackjack.Game;

// The ids and keys of the ad networks and of attribution.
public sealed partial record Settings
{
    public string AdmobAppId { get; init; } = "demo-app";
    /// <summary>
    /// The arguments go by position: interstitial, banner, rewarded. All three are strings, so a
    /// swapped pair would still compile.
    /// </summary>
    public AdUnitIds AdmobUnits { get; init; } = new("demo-interstitial", "demo-banner", "demo-rewarded");
    public AdUnitIds AdmobTestUnits { get; init; } = new("test-interstitial", "test-banner", "test-rewarded");

    public string AppLovinSdkKey { get; init; } = "";
    /// <summary>
    /// Starts as an empty list rather than null, so it can be enumerated without a check.
    /// </summary>
    public IReadOnlyList<string> AppLovinTestDeviceIds { get; init; } = [];

    public string AttributionDevKey { get; init; } = "";

    /// <summary>The name that each ad unit goes by in the ad reports.</summary>
    public IReadOnlyDictionary<string, string> ReportedAdUnits { get; init; } = new Dictionary<string, string>
    {
        ["demo-admob-low-banner"] = "med_tq_ban_0",
        ["demo-admob-medium-banner"] = "med_tq_ban_2",
        ["demo-admob-high-banner"] = "med_tq_ban_2b",
        ["demo-admob-low-interstitial"] = "med_tq_int_0",
        ["demo-admob-medium-interstitial"] = "med_tq_int_2",
        ["demo-admob-high-interstitial"] = "med_tq_int_2b",
        ["demo-admob-low-rewarded"] = "med_tq_rew_0",
        ["demo-admob-medium-rewarded"] = "med_rew_adm_2",
        ["demo-admob-high-rewarded"] = "med_tq_rew_2b",
        ["demo-applovin-low-banner"] = "Tovan_Ban_0",
        ["demo-applovin-medium-banner"] = "Tovan_Ban_1",
        ["demo-applovin-high-banner"] = "Tovan_Ban_2",
        ["demo-applovin-low-interstitial"] = "Tovan_Int_0",
        ["demo-applovin-medium-interstitial"] = "Tovan_Int_1",
        ["demo-applovin-high-interstitial"] = "Tovan_Int_2",
        ["demo-applovin-low-rewarded"] = "Tovan_Rew_0",
        ["demo-applovin-medium-rewarded"] = "Tovan_Rew_1",
        ["demo-applovin-high-rewarded"] = "Tovan_Rew_2",
    };

    /// <summary>
    /// Being a record, it compares by its three ids, and a with expression can replace one of them.
    /// </summary>
    public sealed record AdUnitIds(string Interstitial, string Banner, string Rewarded);
}
