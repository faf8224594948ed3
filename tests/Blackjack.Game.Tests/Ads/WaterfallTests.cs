/*
 * Checks the order in which rewarded and interstitial units are loaded, retried and rested on both
 * networks, and the cost of the cooldown tick. Each test scripts which units fail, lets game time
 * pass, and compares the rig's record of loads or the outcome of a request.
 */
using System.Reflection;

namespace Blackjack.Game.Tests;

public class WaterfallTests
{
    [Theory]
    [InlineData("admob")]
    [InlineData("applovin")]
    public void A_failing_unit_uses_up_its_retries_rests_and_is_tried_again(string network)
    {
        using var rig = new AdRig("high:none");
        string[] firstRound = [$"{network}-high-rewarded", $"{network}-high-rewarded", $"{network}-medium-rewarded"];
        // From here on every unit fills. The high unit must already have failed twice by now, as a
        // retry that filled would leave no reason to go on to medium.
        rig.Script = "";
        rig.Game.Wait(27);
        Assert.Equal(firstRound, rig.LoadsOf(network, "rewarded"));

        // With the top group's ad in hand there is nothing more to load.
        rig.Game.Wait(90);
        Assert.Equal([.. firstRound, $"{network}-high-rewarded"], rig.LoadsOf(network, "rewarded"));
    }

    [Fact]
    public void AdMob_keeps_a_lower_ad_rather_than_load_it_again_while_AppLovin_gathers_more()
    {
        using var rig = new AdRig("high:none");
        // Forgets the loads made while the rig was set up, so that only the later rounds are
        // compared.
        rig.Loads.Clear();
        rig.Game.Wait(31);
        Assert.Equal(["admob-high-interstitial", "admob-high-interstitial"], rig.LoadsOf("admob", "interstitial"));
        Assert.Equal("applovin-low-interstitial", rig.LoadsOf("applovin", "interstitial").Last());
    }

    [Theory]
    [InlineData("Google_Ads_Group", "," + AdRig.AdMobOnly)]
    [InlineData("Applovin_Ads_Group", "")]
    public void Groups_go_by_priority_then_as_listed_and_may_lack_a_unit(string key, string more)
    {
        using var rig = new AdRig("unit:none admob:none", $$"""
            "{{key}}": {
                "A": { "Priority": 5, "IsEnabled": true, "Reward": { "AdUnitId": "unit-a", "CoolDownTime": 99 } },
                "Z": { "Priority": 10, "IsEnabled": true, "Reward": { "AdUnitId": "unit-z", "CoolDownTime": 99 } },
                "Off": { "Priority": 20, "Reward": { "AdUnitId": "unit-off" } },
                "B": { "Priority": 10, "IsEnabled": true, "Reward": { "AdUnitId": "unit-b", "CoolDownTime": 99 } },
                "C": { "Priority": 1, "IsEnabled": true, "Interstitial": { "AdUnitId": "last", "ShowCoolDownTime": 99 } }
            } {{more}}
            """);
        // Every rewarded unit fails, so the whole order shows: Z and B share priority 10 and keep
        // their listed order, then A with 5. Off has the highest priority but is not enabled, and
        // C has no rewarded unit.
        Assert.Equal(["unit-z", "unit-b", "unit-a"], rig.LoadsOf("unit", ""));
        Assert.Equal("last, paid after 0.3", rig.Ask("break").Outcome());
        Assert.Equal("oops", rig.Ask("cooled-strict").Outcome());
    }

    [Fact]
    public void The_cooldown_tick_allocates_nothing()
    {
        using var rig = new AdRig("high:none");
        rig.Ask("break").Outcome();
        // A delegate bound once, before the measurement, keeps reflection's own allocations out of
        // the count.
        var tick = typeof(Ads_Manager).GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Action>(rig.Kit);
        // Both kinds of cooldown must be running, or the ticks would have nothing to count down
        // and the test would prove little.
        Assert.Contains(rig.Kit.adStates.Values, state => state.IsInCooldown);
        Assert.Contains(rig.Kit.applovinAdStates.Values, state => state.IsInShowCooldown);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++) tick();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
