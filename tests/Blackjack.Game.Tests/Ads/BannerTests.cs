/*
 * Checks which banner is offered over time, which units are loaded and when, and where the banner
 * may show. Five of the tests build an AdRig from a script, remote settings or a country, move
 * game time with Wait or Until, and read the strip's offer or the rig's record of loads. That
 * record accumulates, so a later assertion repeats the earlier loads. The choice between groups is
 * tested on plain objects, and the last test walks the menus of a whole game to measure their
 * controls.
 */
namespace Blackjack.Game.Tests;

public class BannerTests
{
    /// <summary>
    /// Members of a JSON object without the outer braces, the same form in which the waterfall
    /// tests pass their remote settings.
    /// </summary>
    const string ManualRefresh = """ "IsAutoRefreshGoogle_Banner": false, "IsAutoRefreshApplovin_Banner": false """;

    [Theory]
    [InlineData("", "admob-high-banner", "applovin-high-banner")]
    [InlineData("applovin-low:0.5", "admob-high-banner", "applovin-low-banner")]
    [InlineData("applovin:none", "admob-high-banner", "admob-high-banner")]
    [InlineData("admob:none", "applovin-high-banner", "applovin-high-banner")]
    [InlineData("demo:none", null, null)]
    public void Google_has_the_first_slice_and_the_best_AppLovin_banner_the_others(string script, string? first, string? others)
    {
        using var rig = new AdRig(script);
        // The waits below add up from here: the others still show at 1.1 s, the first banner from
        // 1.3 to 11.1 s, the others from 11.3 to 21.3 s, and the first again at 32.5 s. Each
        // change is thus pinned between two close readings.
        rig.Game.Until(() => rig.Kit.SLOTNUMBER == 1, "a whole cycle");
        (double After, string? Banner)[] moments =
            [(1.1, others), (0.2, first), (9.8, first), (0.2, others), (10, others), (11.2, first)];
        foreach (var (after, banner) in moments)
            Assert.Equal(banner, rig.Game.Wait(after).Ads.Strip.Offered?.AdUnitId.Replace("demo-", ""));
    }

    /// <summary>
    /// Equal values favour the timed side: B beats A at 0.4 each, and A beats the base at 0.3 each.
    /// A group B that is off loses even with 0.9. The larger value alone does not decide, as a base
    /// of 0.9 yields to 0.4 while one of 0.6 holds against 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.4f, 0.4f, true, "Group1.B")]
    [InlineData(0.9f, 0.4f, 0.3f, true, "Group1.A")]
    [InlineData(0.3f, 0.3f, 0.9f, false, "Group1.A")]
    [InlineData(0.6f, 0.3f, 0.9f, false, "Group0")]
    public void The_group_is_chosen_by_value(float baseValue, float a, float b, bool bIsOn, string chosen)
    {
        var timed = new Group1 { A = new AdGroup { Bvalue = a }, B = new AdGroup { Bvalue = b, isOn = bIsOn } };
        Assert.Equal(chosen, BannerChoice.Best(new Group0 { Bvalue = baseValue }, timed).Name);
    }

    [Theory]
    [InlineData("US", "admob-high-banner", 0.9f)]
    [InlineData("IN", "admob-medium-banner", 0.15f)]
    [InlineData("DE", "admob-high-banner", 0.6f)]
    [InlineData("BR", "admob-medium-banner", 0.25f)]
    public void The_region_picks_the_group_until_its_time_is_over(string country, string unit, float value)
    {
        using var rig = new AdRig(country: country);
        Assert.Equal(value, rig.Kit._googleMobileAdsManager.bannerViewController.BannerRevenue);
        // Brackets the end of the group's time: nothing new has loaded by 296 s, and the low unit
        // has by 299 s.
        rig.Game.Wait(296);
        Assert.Equal([unit], rig.LoadsOf("admob", "banner"));
        rig.Game.Wait(3);
        Assert.Equal([unit, "admob-low-banner"], rig.LoadsOf("admob", "banner"));
    }

    [Theory]
    [InlineData("US", "high", "high")]
    [InlineData("IN", "medium", "high")]
    public void A_failing_Google_banner_pauses_and_in_India_changes_unit(string country, string first, string second)
    {
        using var rig = new AdRig("banner:none", country: country);
        rig.Game.Wait(7.5);
        Assert.Equal(Thrice(first), rig.LoadsOf("admob", "banner"));
        rig.Game.Wait(2);
        Assert.Equal([.. Thrice(first), .. Thrice(second)], rig.LoadsOf("admob", "banner"));

        static IEnumerable<string> Thrice(string group) => Enumerable.Repeat($"admob-{group}-banner", 3);
    }

    [Fact]
    public void A_failing_AppLovin_banner_is_retried_after_each_pause_without_end()
    {
        using var rig = new AdRig("applovin-low:none");
        // Four pauses of 30 s and 5 s to spare: the first load and one after each pause make five,
        // while the high unit, which filled, is loaded once.
        rig.Game.Wait(4 * 30 + 5);
        Assert.Equal((5, 1), (rig.LoadsOf("applovin-low", "banner").Count(), rig.LoadsOf("applovin-high", "banner").Count()));
    }

    [Theory]
    [InlineData("IN", ManualRefresh, 2, 4)]
    [InlineData("IN", null, 1, 2)]
    [InlineData("US", ManualRefresh, 1, 2)]
    public void Banners_are_refreshed_by_hand_only_in_India(string country, string? remote, int googleLoads, int appLovinLoads)
    {
        using var rig = new AdRig(remote: remote, country: country);
        rig.Game.Until(() => rig.Kit.SLOTNUMBER == 1, "a whole cycle").Wait(2);
        Assert.Equal(googleLoads, rig.LoadsOf("admob", "banner").Count());
        Assert.Equal(appLovinLoads, rig.LoadsOf("applovin", "banner").Count());
    }

    [Fact]
    public void The_banner_shows_on_the_menus_clear_of_their_controls_and_not_on_the_table()
    {
        using var game = TestGame.Start().SkipTutorials().See("Demo ad");
        AssertClearOfControls();
        foreach (var page in new[] { "settingsButton", "profileButton", "cashButton" })
        {
            game.Tap(page).Wait(1);
            AssertClearOfControls();
            game.Tap("backButton").Wait(1);
        }

        game.JoinHourly().Wait(2);
        Assert.False(game.Sees("Demo ad"));

        // All of what can be seen of a control, not just the point a tap would aim at.
        void AssertClearOfControls()
        {
            // Without this a missing banner would pass, since controls can be clear of a banner
            // that is not there.
            Assert.True(game.Sees("Demo ad"));
            foreach (var control in new Onlooker(game.Stage).ReachableControls())
                Assert.True(VisibleBottom(control) <= Canvas.Height - MenuPage.BannerRoom + 0.5f, game.Describe());
        }

        // Cuts the node's bottom at each clipping ancestor: a button that ends at 900 inside a
        // list clipped at 800 counts as 800. Otherwise rows scrolled out of sight would seem to
        // lie under the banner.
        static float VisibleBottom(Node node)
        {
            var bottom = node.CanvasBounds.Bottom;
            for (var above = node.Parent; above != null; above = above.Parent)
                if (above.Clips) bottom = Math.Min(bottom, above.CanvasBounds.Bottom);
            return bottom;
        }
    }
}
