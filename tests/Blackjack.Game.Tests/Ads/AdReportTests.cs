/*
 * Checks what the game reports about ads: analytics events, revenue sent for attribution, and the
 * totals and last-ad values kept by Ads_Manager and its AppLovin controller. Each test shows
 * scripted ads through AdRig, or lets banners run, then reads the events the game driver has
 * gathered. Join turns the chosen fields of a report into one line, in the order asked, to compare
 * with the expected text.
 */
namespace Blackjack.Game.Tests;

public class AdReportTests
{
    static readonly string[] Milestones = ["first_session_ecpm", "User_Adrev"];

    /// <summary>
    /// The remembered value differs by network: 0.0025 stays as it is for AppLovin, while Google's
    /// is kept in millionths, 2500. The reported value is 0.0025 for both.
    /// </summary>
    [Theory]
    [InlineData(null, "strict", "AppLovin_Rewarded AppLovine True Reward", "Applovin", "Applovin_Reward", 0.0025)]
    [InlineData(null, "break", "AppLovin_Interstitial AppLovine False Inter", "Applovin", "Applovin_Interstitial", 0.0025)]
    [InlineData(AdRig.AdMobOnly, "strict", "GoogleAds_Reward GoogleAdmob True Reward", "Google", "Google_Reward", 2500)]
    [InlineData(
        AdRig.AdMobOnly, "break", "GoogleAds_Interstitial GoogleAdmob False Inter", "Google", "Google_Interstitial", 2500)]
    public void Each_ad_is_reported_under_its_number_and_remembered_on_request(
        string? remote, string placement, string expected, string attributedTo, string remembered, double rememberedValue)
    {
        using var rig = new AdRig("demo:0.0025", remote);
        rig.Ask(placement).Outcome();
        // isRememberLastAd is still off for the first ad, so nothing of it may be kept.
        Assert.Equal(("", 0), (rig.Kit.LastWatchAd, rig.Kit.LastAdvalue));
        rig.Game.Wait(2);
        rig.Kit.isRememberLastAd = true;
        rig.Ask(placement).Outcome();
        rig.Game.Wait(1);
        Assert.Equal((remembered, rememberedValue), (rig.Kit.LastWatchAd, rig.Kit.LastAdvalue));

        var (attempts, impressions) = (rig.Game.Events("ad_show_attempt"), rig.Game.Events("custom_ad_impression"));
        foreach (var reports in new[] { attempts, impressions })
        {
            // The expected text ends in the ad's kind, so joining on the number gives Reward_1 and
            // Reward_2 in the first case.
            Assert.Equal(
                [$"{expected}_1 {placement}", $"{expected}_2 {placement}"],
                reports.Select(report =>
                    Join(report, "ad_format", "main_ad_network", "if_reward", "connecting_count", "placement")));
            Assert.All(reports, report => Assert.Equal(report["connecting_count"], report["display_count"]));
        }

        Assert.Equal("0", attempts[0]["seconds_since_last_ad"]);
        Assert.InRange(int.Parse(attempts[1]["seconds_since_last_ad"]), 5, 7);
        Assert.All(impressions, report => Assert.Equal("0.0025", report["value"]));
        Assert.Equal(
            Enumerable.Repeat($"{attributedTo} USD 0.0025", 2),
            rig.Game.AttributionEvents("ad_revenue").Select(report => Join(report, "network", "currency", "revenue")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(AdRig.AdMobOnly)]
    public void Failures_are_reported_and_earn_nothing(string? remote)
    {
        // The missing rewarded ad fails its load; the interstitial loads and fails only when
        // shown, which makes its request a success but its show attempt failed.
        using var rig = new AdRig("high-rewarded:none high-interstitial:broken", remote);
        rig.Ask("break").Outcome();
        rig.Game.Wait(2);

        var attempt = Assert.Single(rig.Game.Events("ad_show_attempt"));
        Assert.Equal("failed Inter_1 Inter_1 break", Join(attempt, "status", "connecting_count", "display_count", "placement"));
        // The failed attempt has used up number 1.
        Assert.Equal(2, rig.Kit.Inter_Connecting_Count);
        Assert.All(rig.Game.Events("ad_request_end"), report =>
            Assert.Equal(report["ad_unit_id"].EndsWith("high-rewarded") ? "failed" : "success", report["status"]));
        Assert.Empty(rig.Game.AttributionEvents("ad_revenue"));
    }

    [Fact]
    public void AdMob_interstitial_loads_are_numbered_on_across_restarts()
    {
        using var rig = new AdRig(remote: AdRig.AdMobOnly);
        rig.Ask("break").Outcome();
        Assert.Equal(2, Ads_Manager.AdNumber);
        // The restarted game loads again, and its count goes on from 2 instead of beginning anew.
        rig.Game.Restart().Until(() => rig.Kit.isAdsInitialize, "the ad settings").Wait(2);
        Assert.Equal(3, Ads_Manager.AdNumber);
    }

    [Fact]
    public void A_banner_is_reported_once_it_has_been_seen()
    {
        using var rig = new AdRig("applovin:0");
        Assert.Empty(rig.Game.Wait(35).Events("custom_ad_impression"));
        rig.Game.SkipTutorials().Wait(65);

        Assert.Equal(
            ["AppLovin_Banner Lobby_banner false unknown", "GoogleAds_Banner Lobby_banner false unknown"],
            rig.Game.Events("custom_ad_impression")
                .Select(report => Join(report, "ad_format", "placement", "if_reward", "display_count")).Order());
        // AppLovin's ads are scripted to earn 0, which leaves only Google's revenue to attribute.
        Assert.Equal("Google", Assert.Single(rig.Game.AttributionEvents("ad_revenue"))["network"]);
    }

    /// <summary>
    /// Each case shows three equal ads. At 0.015 an ad is worth 15 dollars a thousand, past the 10
    /// mark, and at 0.008 only 8. In IN the running total counts as well: 0.008, 0.016, 0.024, so
    /// the second ad passes 0.01 and the third 0.02, while 0.2 goes straight to 0.10.
    /// </summary>
    [Theory]
    [InlineData("US", 0.008, "")]
    [InlineData("US", 0.015, "first_session_ecpm_10$ first_session_ecpm_10$ first_session_ecpm_10$")]
    [InlineData("US", 0.2, "first_session_ecpm_20$")]
    [InlineData("IN", 0.008, "User_Adrev_0.01$ User_Adrev_0.02$")]
    [InlineData("IN", 0.2, "User_Adrev_0.10$ first_session_ecpm_20$")]
    public void Three_ads_reach_the_milestones_of_their_revenue(string country, double revenue, string expected)
    {
        using var rig = new AdRig($"applovin:{revenue}", country: country);
        for (var ad = 0; ad < 3; ad++) rig.Ask("strict").Outcome();
        // Keeps the order sent, repeats included, so the expected text also fixes how often each
        // milestone goes out.
        var reached = rig.Game.Events().Select(report => report.Name).Where(name => Milestones.Any(name.StartsWith));
        Assert.Equal(expected, string.Join(' ', reached));
    }

    [Fact]
    public void The_windows_run_on_across_restarts_and_each_begins_anew_at_its_end()
    {
        using var rig = new AdRig("applovin:0.015", country: "IN");
        rig.Ask("strict").Outcome();
        // The hours add up: at 23 both windows hold the ad, at 25 the first has ended and taken
        // its milestone mark with it, at 49 the second has ended too.
        Assert.Equal((0.015, 0.015, true), After(hours: 23));
        Assert.Equal((0, 0.015, false), After(hours: 2));
        Assert.Equal((0, 0, false), After(hours: 24));

        (double Day, double TwoDays, bool MilestoneSent) After(int hours)
        {
            rig.Game.Restart(TimeSpan.FromHours(hours)).Step();
            var (appLovin, sent) = (rig.Kit._appLovinAdController, Prefs.HasKey("pref_first_session_ecpm_send_24_hours_001"));
            return (appLovin.totalAdsRevenue24Hours, appLovin.totalAdsRevenue48Hours, sent);
        }
    }

    static string Join(Report report, params string[] parameters) => string.Join(' ', parameters.Select(name => report[name]));
}
