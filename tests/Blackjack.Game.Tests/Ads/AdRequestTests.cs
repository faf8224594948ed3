/*
 * Checks how ad requests affect one another and the game around them: overlapping asks, delays
 * before a reward, a reload, the back key and game time. Ask only starts a request, Outcome plays
 * on until nothing is busy, and Rewards records the placement name at each reward event; where
 * timing matters, a test waits by hand between them. The last test lets CsCheck draw networks and
 * requests at random and checks rules that hold for any of them.
 */
using CsCheck;

namespace Blackjack.Game.Tests;

public class AdRequestTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(AdRig.AdMobOnly)]
    public void An_ad_break_during_a_bonus_ad_does_not_take_its_reward(string? remote)
    {
        using var rig = new AdRig(remote: remote);
        rig.Ask("strict").Game.Wait(1);
        rig.Ask("break").Outcome();
        Assert.Equal(["break", "strict"], rig.Rewards.Order());
        Assert.Equal(
            ["strict True", "break False"],
            rig.Game.Events("custom_ad_impression").Select(report => $"{report["placement"]} {report["if_reward"]}"));
    }

    [Theory]
    [InlineData(null, "applovin-high-rewarded, paid after 1.0")]
    [InlineData(AdRig.AdMobOnly, "admob-high-rewarded, paid after 0.3")]
    public void A_request_made_during_an_ad_of_its_own_kind_is_dropped(string? remote, string outcome)
    {
        using var rig = new AdRig("interstitial:none", remote);
        Assert.Equal(outcome, rig.Ask("strict").Ask("generous").Outcome());
        // generous would be paid even without an ad, so its absence shows that the request was
        // dropped and not merely left unserved.
        Assert.Equal(["strict"], rig.Rewards);
    }

    [Theory]
    [InlineData("generous", "break", "generous")]
    [InlineData("break", "generous", "break generous")]
    public void Of_two_requests_that_wait_for_the_same_ad_the_first_takes_it(string first, string second, string paid)
    {
        // The preloads get nothing, so both requests wait for a forced load that a single unit can
        // fill. Its entry must come first, since "demo" matches it too and the first match holds.
        using var rig = new AdRig("demo:none") { Script = "applovin-high-interstitial:0.01 demo:none" };
        Assert.Matches("^applovin-high-interstitial, paid", rig.Ask(first).Ask(second).Outcome());
        // When break goes first it takes the ad, and generous is still paid, by its rule; the
        // other way round break gets nothing.
        Assert.Equal(paid, string.Join(' ', rig.Rewards.Order()));
    }

    // The AppLovin-first flows spend three seconds on their force loads before they give up.
    [Theory]
    [InlineData(null, "demo:none", "generous", 3 + 1)]
    [InlineData(null, "demo:none", "break", 3 + 0.3)]
    [InlineData(AdRig.AdMobOnly, "demo:slow", "generous", 0.3)]
    public void A_reward_without_an_ad_comes_after_its_delay(string? remote, string script, string placement, double seconds)
    {
        // Turning Google's forced load off keeps it from adding to the three seconds.
        using var rig = new AdRig(script, remote ?? """ "IsGoogleForceLoad": false """);
        // Looks 0.15 seconds before and after the due time: for 4 seconds at 3.85, when the
        // overlay must still be up, and at 4.15.
        rig.Ask(placement).Game.Wait(seconds - 0.15);
        Assert.True(rig.Rewards.Count == 0 && rig.Kit.AdBreakPanel.IsShown);
        rig.Game.Wait(0.3);
        Assert.Equal([placement], rig.Rewards);
    }

    [Fact]
    public void A_handler_that_asks_for_another_ad_does_not_mislead_those_after_it()
    {
        using var rig = new AdRig();
        List<string> heard = [];
        Ads_Manager.getReward += () =>
        {
            if (rig.Kit.rewardName == "strict") rig.Ask("break");
        };
        // Runs after the handler above, which has already asked for the break, and must still hear
        // strict first.
        Ads_Manager.getReward += () => heard.Add(rig.Kit.rewardName);
        rig.Ask("strict").Outcome();
        Assert.Equal(["strict", "break"], heard);
    }

    [Fact]
    public void The_kit_outlives_a_reload_and_still_pays()
    {
        using var rig = new AdRig();
        rig.Ask("strict").Game.See("Reward earned").Tap("adCloseButton");
        // Reloads right after the close, within the second that the reward takes to arrive.
        GameScene.Reload();
        rig.Game.Wait(3);
        Assert.Equal(["strict"], rig.Rewards);
        Assert.StartsWith("applovin-high", rig.Ask("strict").Outcome());
    }

    [Fact]
    public void Chips_are_given_without_an_ad_three_times_in_a_run()
    {
        using var rig = new AdRig("demo:none", AdRig.AdMobOnly);
        var game = rig.Game.SkipTutorials();
        var before = Table.balance;
        // Each grant gives 500 chips without raising the reward event. The fourth request is
        // refused yet reported like the others, hence 4 events.
        for (var grant = 0; grant < 3; grant++) AskForChips().Tap("addCoinWithOutAds").Wait(4);
        AskForChips().See("Video Ad not available.");

        Assert.Equal(before + 3 * 500, Table.balance);
        Assert.Equal(4, game.Events("Reward_Not_Avaialble").Count(report => report["location"] == "AddCoin"));
        Assert.Empty(rig.Rewards);

        GameDriver AskForChips() => game.Tap("coinsButton").Tap("addCoinButton");
    }

    [Fact]
    public void A_rewarded_ad_stops_game_time_and_keeps_the_back_key_until_its_countdown_ends()
    {
        using var rig = new AdRig();
        var game = rig.Game.SkipTutorials().JoinHourly().Wait(3);
        rig.Rewards.Clear();
        rig.Ask("strict").Game.See("Reward in");
        var stoppedAt = Time.Game;

        // Neither the back key nor a minute in the background may shorten the countdown.
        game.Back().Wait(1).StayInBackground(60);
        Assert.False(game.CanTap("adCloseButton"));
        Assert.Empty(rig.Rewards);
        game.See("Reward earned");
        Assert.Equal(stoppedAt, Time.Game);

        // The countdown is over, so back now closes the ad; 1.5 seconds cover the reward's delay
        // of one.
        game.Back().Wait(1.5);
        rig.AssertAtRest();
        Assert.Equal(["strict"], rig.Rewards);
        Assert.False(UI.confirmationPanel.IsShown || game.Sees("Exit"), game.Describe());

        // A break may be closed at once, by the back key too.
        rig.Ask("break").Game.See("Ends in").Back().Wait(1);
        rig.AssertAtRest();
    }

    [Theory]
    [InlineData(null)]
    [InlineData(AdRig.AdMobOnly)]
    public void Whatever_the_networks_do_every_request_ends_and_the_next_one_works(string? remote)
    {
        var answers = Gen.Select(Gen.Bool, Gen.Double[0, 4], Gen.Int[0, 3], Gen.Double[0, 0.05], (fills, delay, luck, revenue) =>
            new DemoAnswer { Fills = fills, Delay = delay, FailsToDisplay = luck == 0, Revenue = revenue });
        var placements = Gen.Shuffle(new[] { "strict", "generous", "cooled-strict", "cooled-generous", "break" }, 1, 2);
        var turns = Gen.Select(placements, Gen.Double[0, 4], Gen.Bool, Gen.Int[0, 4]);

        // Runs on one thread, because the games share static state such as Time, UI and
        // Ads_Manager.
        Gen.Select(answers.Array[1, 20], turns.Array[6]).Sample((script, rounds) =>
        {
            using var rig = new AdRig("demo:none", remote);
            var loads = 0;
            // Goes round the drawn answers, so they never run out however many loads there are.
            rig.Game.Ads.Script = _ => script[loads++ % script.Length];
            foreach (var (asked, gap, closeEarly, staleness) in rounds)
            {
                rig.Rewards.Clear();
                rig.Game.Ads.EndsEarly = _ => closeEarly;
                foreach (var placement in asked)
                {
                    // About one round in five spoils the loaded ads before each of its requests.
                    if (staleness == 0) rig.Game.Ads.ExpireLoadedAds();
                    rig.Ask(placement).Game.Wait(gap);
                }

                rig.Outcome(closeEarly);
                rig.Game.Wait(1.1);
                Assert.Distinct(rig.Rewards);
                // Distinct catches a request paid twice, Subset a reward nobody asked for; a
                // request may go unpaid.
                Assert.Subset(asked.ToHashSet(), rig.Rewards.ToHashSet());
            }

            // Ads in hand may be spoilt: one for each unit at most.
            rig.Game.Ads.Script = _ => DemoAnswer.Fill;
            rig.Game.Wait(40);
            // Six is three groups times two formats; a seventh request without a paid ad fails.
            for (var spoilt = 0; !rig.Ask("strict").Outcome().Contains("paid after"); rig.Game.Wait(1))
                Assert.InRange(++spoilt, 1, 6);
        }, iter: 12, threads: 1);
    }
}
