/*
 * Plays ad requests through the real game with AdMob as the network in use, and compares the story
 * that AdRig.Outcome tells: the ads shown, then how the request ended. A placement's rule decides
 * the ending when there is no ad. The rig's constructor gives the preloads two seconds, so a
 * script passed to it shapes the ads in hand, while one set afterwards reaches only later loads.
 */
namespace Blackjack.Game.Tests;

public class AdMobFlowTests
{
    [Theory]
    [InlineData("", "strict", "admob-high-rewarded, paid after 0.3")]
    [InlineData("", "break", "admob-high-interstitial, paid after 0.3")]
    // An interstitial stands in for a missing rewarded ad, but never the other way round.
    [InlineData("rewarded:none", "strict", "admob-high-interstitial, paid after 0.3")]
    [InlineData("rewarded:none high:none", "strict", "admob-medium-interstitial, paid after 0.3")]
    [InlineData("interstitial:none", "break", "paid")]
    // The force load works its way down.
    [InlineData("high:none", "strict", "admob-medium-rewarded, paid after 0.3")]
    [InlineData("high:none medium:none", "break", "admob-low-interstitial, paid after 0.3")]
    [InlineData("admob:none", "generous", "paid")]
    [InlineData("admob:none", "strict", "oops")]
    [InlineData("admob:none", "a placement without a rule", "oops")]
    // Nobody waits for a preload.
    [InlineData("admob:slow", "generous", "paid")]
    [InlineData("admob:slow", "strict", "oops")]
    [InlineData("admob:slow", "break", "nothing")]
    // A display failure ends as a close would.
    [InlineData("admob:broken", "generous", "nothing")]
    [InlineData("admob:broken", "break", "paid")]
    public void A_request_ends_by_what_the_network_has(string script, string placement, string outcome)
    {
        using var rig = new AdRig(script, AdRig.AdMobOnly);
        Assert.Equal(outcome, rig.Ask(placement).Outcome());
        // Pay is checked apart from the story: an outcome with "paid" means one reward under the
        // placement's own name, any other none.
        Assert.Equal(outcome.Contains("paid") ? [placement] : [], rig.Rewards);
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_the_next_one_is_ready()
    {
        using var rig = new AdRig(remote: AdRig.AdMobOnly);
        Assert.Equal("admob-high-rewarded", rig.Ask("generous").Outcome(closeEarly: true));
        // Gives the replacement for the closed ad time to load.
        rig.Game.Wait(1);
        Assert.Equal("admob-high-rewarded, paid after 0.3", rig.Ask("generous").Outcome());
        Assert.Single(rig.Rewards);
    }

    /// <summary>
    /// With the upper groups empty, the first show sets the low group resting. The cooled
    /// placements and the break then end as if no ad were there, while strict, whose rule lacks
    /// CoolDownEnabled, shows it again.
    /// </summary>
    [Theory]
    [InlineData("cooled-generous", "paid")]
    [InlineData("cooled-strict", "oops")]
    [InlineData("break", "paid")]
    [InlineData("strict", "admob-low-rewarded, paid after 0.3")]
    public void The_lowest_group_rests_after_a_show_where_the_placement_respects_that(string placement, string outcome)
    {
        using var rig = new AdRig("high:none medium:none", AdRig.AdMobOnly);
        Assert.StartsWith("admob-low", rig.Ask("cooled-strict").Outcome());
        rig.Game.Wait(2);
        Assert.Equal(outcome, rig.Ask(placement).Outcome());

        // Counted from the first show: a second one does not restart it.
        rig.Game.Wait(29);
        // More than 31 seconds after the first show, the group serves each of these placements
        // again.
        Assert.StartsWith("admob-low", rig.Ask(placement).Outcome());
    }

    [Theory]
    [InlineData(1, "reward")]
    [InlineData(2, "interstitial")]
    public void Show_priority_decides_within_a_group_and_the_rewarded_ad_wins_a_tie(int interstitialPriority, string shown)
    {
        // The higher ShowPriority wins: 2 against 1 shows the interstitial, 1 against 1 the
        // rewarded ad. The text starts with a comma because it continues the members in AdMobOnly.
        using var rig = new AdRig(remote: AdRig.AdMobOnly + $$"""
            , "Google_Ads_Group": { "Only": {
                "IsEnabled": true,
                "Reward": { "AdUnitId": "reward", "ShowPriority": 1 },
                "Interstitial": { "AdUnitId": "interstitial", "ShowPriority": {{interstitialPriority}} } } }
            """);
        Assert.Equal($"{shown}, paid after 0.3", rig.Ask("strict").Outcome());
    }

    [Fact]
    public void A_force_load_that_throws_does_not_hold_up_the_next_request()
    {
        // The preloads find nothing under the first script; the initializer empties it afterwards,
        // so a forced load succeeds once the SDK works again.
        using var rig = new AdRig("admob:none", AdRig.AdMobOnly) { Script = "" };
        rig.Game.Stage.Provide<IAdMobSdk>(new ThrowingSdk());
        Assert.Equal("nothing", rig.Ask("strict").Outcome());
        Assert.True(rig.Game.Logged("Exception while starting ForceLoadAndShowReward"));

        rig.Game.Stage.Provide<IAdMobSdk>(rig.Game.Ads.AdMob);
        Assert.Equal("admob-high-rewarded, paid after 0.3", rig.Ask("strict").Outcome());
    }

    /// <summary>
    /// Throws at the call itself instead of reporting through the callbacks, while the event still
    /// accepts subscribers and the property can be set.
    /// </summary>
    sealed class ThrowingSdk : IAdMobSdk
    {
        public event Action<AppState>? AppStateChanged { add { } remove { } }

        public bool PausesGameDuringAds { get; set; }

        public void Initialize(Action<IReadOnlyDictionary<string, bool>?> done) => throw new InvalidOperationException();

        public void Load(AdType type, string adUnitId, Action<IAdMobAd> loaded, Action<string> failed) =>
            throw new InvalidOperationException();

        public IAdMobBanner CreateBanner(string adUnitId) => throw new InvalidOperationException();
    }
}
