/*
 * Plays ad requests through the real game with AppLovin first and AdMob behind it, and compares
 * AdRig's account of what was shown and paid. With no ad in hand the flow forces loads of
 * AppLovin's upper two groups and gives them three seconds, then turns to AdMob where the
 * configuration allows it. The "paid after" figures differ by format: the reward follows an
 * AppLovin rewarded ad after 1.0 second, and the other ads here after 0.3.
 */
namespace Blackjack.Game.Tests;

public class AppLovinFlowTests
{
    /// <summary>
    /// The first matching entry of a script holds, so their order matters. In the third case the
    /// high interstitial has no fill, and the high rewarded ad at 0.02 loses to the medium
    /// interstitial at 0.05.
    /// </summary>
    [Theory]
    [InlineData("", "strict", "applovin-high-rewarded, paid after 1.0")]
    [InlineData("", "break", "applovin-high-interstitial, paid after 0.3")]
    // Revenue decides, across groups and formats; the rewarded ad wins a tie.
    [InlineData("high-rewarded:0.02 high-inter:none medium:0.05", "strict", "applovin-medium-interstitial, paid after 0.3")]
    [InlineData("applovin:0.02", "strict", "applovin-high-rewarded, paid after 1.0")]
    [InlineData("rewarded:none", "strict", "applovin-high-interstitial, paid after 0.3")]
    // AdMob's top group comes before AppLovin's lower ones, but only for a reward.
    [InlineData("applovin-high:none", "strict", "admob-high-rewarded, paid after 0.3")]
    [InlineData("applovin-high:none", "break", "applovin-medium-interstitial, paid after 0.3")]
    [InlineData("high:none", "strict", "applovin-medium-rewarded, paid after 1.0")]
    [InlineData("applovin:none", "break", "admob-high-interstitial, paid after 0.3")]
    // AdMob's lower groups are never tried.
    [InlineData("applovin:none high:none", "generous", "paid")]
    [InlineData("applovin:none high:none", "strict", "oops")]
    [InlineData("applovin:none high:none", "break", "paid")]
    // A rewarded ad that fails to display counts as no ad.
    [InlineData("applovin:broken", "generous", "paid")]
    [InlineData("applovin:broken", "strict", "oops")]
    [InlineData("applovin:broken", "break", "paid")]
    public void A_request_ends_by_what_the_networks_have(string script, string placement, string outcome)
    {
        using var rig = new AdRig(script);
        Assert.Equal(outcome, rig.Ask(placement).Outcome());
        Assert.Equal(outcome.Contains("paid") ? [placement] : [], rig.Rewards);
    }

    /// <summary>
    /// Ending half way does not cost the reward here, whereas AdMob's rewarded ad then pays
    /// nothing.
    /// </summary>
    [Fact]
    public void A_rewarded_ad_pays_even_when_closed_early()
    {
        using var rig = new AdRig();
        Assert.Equal("applovin-high-rewarded, paid after 1.0", rig.Ask("strict").Outcome(closeEarly: true));
    }

    /// <summary>
    /// Each unit would fill, so a forced load would have shown an ad; the flow ends at the expired
    /// one instead.
    /// </summary>
    [Theory]
    [InlineData("strict", "oops")]
    [InlineData("break", "paid")]
    public void An_ad_that_has_expired_ends_its_flow_and_is_replaced(string placement, string outcome)
    {
        using var rig = new AdRig();
        rig.Game.Ads.ExpireLoadedAds();
        Assert.Equal(outcome, rig.Ask(placement).Outcome());
        rig.Game.Wait(1);
        Assert.StartsWith("applovin-high", rig.Ask(placement).Outcome());
    }

    [Fact]
    public void With_nothing_in_hand_all_but_the_lowest_group_are_forced_and_given_their_time()
    {
        using var rig = new AdRig("demo:none");
        rig.Script = "medium-interstitial:0.5";
        // Forgets the preloads, so that only the forced loads are compared below.
        rig.Loads.Clear();
        // Just short of the three seconds: a load takes 0.05, yet the overlay waits and no ad is
        // up.
        rig.Ask("strict").Game.Wait(2.9);
        Assert.Equal(
            ["applovin-high-rewarded", "applovin-high-interstitial", "applovin-medium-rewarded", "applovin-medium-interstitial"],
            rig.Loads);
        Assert.True(rig.Kit.AdBreakPanel.IsShown && !rig.Game.Ads.Screen.IsShown);
        Assert.Equal("applovin-medium-interstitial, paid after 0.3", rig.Outcome());
    }

    [Theory]
    [InlineData("true", "admob-high-rewarded, paid after 0.3")]
    [InlineData("false", "oops")]
    public void AdMob_is_forced_only_where_the_configuration_allows(string allowed, string outcome)
    {
        // Nothing is in hand, and from here on AdMob would fill if it were asked.
        using var rig = new AdRig("demo:none", $""" "IsGoogleForceLoad": {allowed} """) { Script = "applovin:none" };
        Assert.Equal(outcome, rig.Ask("strict").Outcome());
    }

    /// <summary>
    /// A show of either format sets the low group resting for the cooled rewards. The break shows
    /// it again all the same, though its rule has CoolDownEnabled, which the AdMob flow does heed.
    /// </summary>
    [Theory]
    [InlineData("", "cooled-generous", "paid")]
    [InlineData("rewarded:none", "cooled-strict", "oops")]
    [InlineData("", "strict", "applovin-low-rewarded, paid after 1.0")]
    [InlineData("", "break", "applovin-low-interstitial, paid after 0.3")]
    public void The_lowest_group_rests_after_a_show_for_rewards_that_respect_that(string script, string placement, string outcome)
    {
        using var rig = new AdRig("admob:none high:none medium:none " + script);
        Assert.StartsWith("applovin-low", rig.Ask(placement).Outcome());
        rig.Game.Wait(1);
        Assert.Equal(outcome, rig.Ask(placement).Outcome());
    }

    /// <summary>
    /// Despite its name, isInterstiitalCoolDownTimeOver is true while the countdown runs. Some 29
    /// seconds after the first failure it is still true, so the second failure added no countdown
    /// to drain it faster. Two seconds later it is false and the remaining time is back at 30, so
    /// the second failure did not restart it either.
    /// </summary>
    [Fact]
    public void A_display_failure_starts_the_interstitial_countdown_once()
    {
        using var rig = new AdRig("applovin:broken");
        rig.Ask("break").Outcome();
        rig.Game.Wait(20);
        rig.Ask("break").Outcome();
        rig.Game.Wait(9);
        Assert.True(rig.Kit.isInterstiitalCoolDownTimeOver);
        rig.Game.Wait(2);
        Assert.Equal((false, 30), (rig.Kit.isInterstiitalCoolDownTimeOver, rig.Kit.coolDownTimeRemainingInterstitial));
    }
}
