/*
 * Holds the package ids of the game and its sibling, a relative page path, the remote key of the
 * version record and the table of ad report names. The report names follow no single pattern:
 * demo-admob-low-rewarded gives med_tq_rew_0, but demo-admob-medium-rewarded gives med_rew_adm_2.
 * They therefore have to be looked up, not composed from the id.
 */
namespace Blackjack.Game;

public sealed partial record Settings
{
    public string PackageId { get; init; } = "game.tournament.blackjack";
    public string SiblingPackageId { get; init; } = "com.kestravo.quellbury";
    /// <summary>
    /// Relative, so Address resolves it beside the remote configuration: with a local server, the
    /// final "config" gives way to pages/gift-card-test under the same base.
    /// </summary>
    public string GiftCardTestUrl { get; init; } = "pages/gift-card-test";

    /// <summary>The remote key of the version record.</summary>
    public string AppVersionKey { get; init; } = "AppVersion";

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
}
