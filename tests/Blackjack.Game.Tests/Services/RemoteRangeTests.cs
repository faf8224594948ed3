/*
 * Sends numbers that are negative, too large or of the wrong kind and follows them to two places.
 * The first test reads the parsed values directly; the others start the game, tap through to the
 * screen that uses the figure and read what it shows. The last two take the extreme figure through
 * a restart and through a whole tournament, where it could spoil a date or a balance.
 */
namespace Blackjack.Game.Tests;

/// <summary>Remote numbers that no screen can use count as absent, wherever they are, and take their built-in values.</summary>
public class RemoteRangeTests
{
    /// <summary>
    /// Huge is a valid JSON number but far beyond the largest int, 2,147,483,647. UsLimits is the
    /// wallet's text for the built-in limits of 1 and 50 dollars.
    /// </summary>
    const string Huge = "99999999999", UsLimits = "*Min-$1.00 USD, Max-$50.00 USD";

    static GameDriver StartWith(string config, string country = "US") =>
        TestGame.Start(TestGame.Options.In(country).WithConfig(config));

    /// <summary>
    /// One figure overflows an int, one is negative and one is written with an exponent.
    /// </summary>
    [Theory]
    [InlineData(Huge)]
    [InlineData("-1")]
    [InlineData("1e12")]
    public void Every_number_out_of_range_reads_as_absent_and_its_neighbours_as_sent(string bad)
    {
        // The bad figure goes in without quotes, so it arrives as a number and not as text. Nearly
        // every record also has a good neighbour, to show that only the bad member is replaced.
        using var game = StartWith($$"""
            {
                "Offerwall_Days": {{bad}}, "CoinValueAfterWatchVideo": {{bad}}, "CoinValueNoAdsAvailable": 400,
                "AdsTime": {{bad}}, "ForceAdLoadTime": {{bad}},
                "RewardAmounts": { "ScreenRewardConfig": [
                    { "screenType": "WinScreen", "buttons": { "claimAmount": {{bad}}, "noThankAmount": 60 } } ] },
                "single_tournament_dealcount": { "tournaments": { "tournament_1": {{bad}}, "tournament_2": 7 } },
                "HourlyTournamentRedirectHome": { "redirectCountdownMinutes": {{bad}} },
                "tutorial_tournament_prices": {
                    "activeTournamentTutorial": { "isSingleTournamentCount_Max_3": {{bad}} },
                    "first_single": {
                        "entry_price": { "IN": {{bad}}, "USA": 0.25 }, "tournament_deals": {{bad}},
                        "other_win_price": { "IN": [25, {{bad}}], "USA": [{{string.Join(", ", Enumerable.Repeat(1, 101))}}] }
                    },
                    "second_single": { "other_win_price": { "IN": [50, 35], "USA": [0.5] }, "tournament_deals": 4 }
                },
                "Error_messages": { "amountLimit": { "india": { "min": 100, "max": {{bad}} }, "us": { "min": {{bad}} } } },
                "Upto_EarnCash": { "IN": {{bad}}, "USA": 3 },
                "Google_Ads_Group": { "Top": { "Priority": 1, "IsEnabled": true, "Reward": {
                    "AdUnitId": "reward", "RetryCount": {{bad}}, "CoolDownTime": {{bad}}, "ShowCoolDownTime": 5 } } },
                "Applovin_Banner": { "TIMER": {{bad}}, "adIds": [
                    { "BANNER_AD_ID": "strip", "BANNER_AD_RETRY_COUNT": {{bad}}, "BANNER_AD_RETRY_COOLDOWN_TIME": 9 } ] }
            }
            """).Wait(3);

        // The built-in values are 3 days, 1000 coins and 0 for both ad times. The 400 is as sent.
        Assert.Equal((3, 1000, 400, 0, 0), (Remote.Offerwall_Days, Remote.coinValueAfterWatchVideo,
            Remote.coinValueNoAdsAvailable, Remote.adsBreakTime, Remote.ForceAdLoadTime));
        var buttons = Remote.screenReward!.ScreenRewardConfig.Single().buttons;
        Assert.Equal((200, 60), (buttons.claimAmount, buttons.noThankAmount));
        var deals = Remote.singleTournamentDeal!.tournaments;
        Assert.Equal((5, 7), (deals.tournament_1, deals.tournament_2));
        Assert.Equal(30, Remote.hourlyTournamentRedirectHome!.redirectCountdownMinutes);

        var tutorial = Remote.tournamentConfig!;
        Assert.Equal(0, tutorial.activeTournamentTutorial.isSingleTournamentCount_Max_3);
        Assert.Equal((0, 0.25f, 3), (tutorial.first_single.entry_price.IN, tutorial.first_single.entry_price.USA,
            tutorial.first_single.tournament_deals));
        // A list stands or falls as a whole: one bad member empties [25, bad], and so does a
        // length of 101, though every entry in it is a plain 1. The lists of the second record are
        // kept entire.
        var (broken, kept) = (tutorial.first_single.other_win_price, tutorial.second_single.other_win_price);
        Assert.Equal((0, 0), (broken.IN.Count, broken.USA.Count));
        Assert.Equal([50, 35, 0.5f], kept.IN.Concat(kept.USA));
        Assert.Equal(4, tutorial.second_single.tournament_deals);

        // The two ends of a range fall back separately here: India keeps the 100 sent as its
        // minimum and gets 1000 as its maximum.
        var limits = Remote.walletAmmountConfig!.amountLimit;
        Assert.Equal((100, 1000, 1f), (limits.india.min, limits.india.max, limits.us.min));
        Assert.Equal((270f, 3f), (Remote.Upto_EarnCash!.IN, Remote.Upto_EarnCash.USA));

        var reward = Ads.admobGroupStorage.Groups!["Top"].Reward!;
        Assert.Equal((0, 0, 5), (reward.RetryCount, reward.CoolDownTime, reward.ShowCoolDownTime));
        var strip = Ads.adUnidId.adIds.Single();
        Assert.Equal((0, 0, 9), (Ads.adUnidId.TIMER, strip.BANNER_AD_RETRY_COUNT, strip.BANNER_AD_RETRY_COOLDOWN_TIME));
        // The log names the key, so a wrong figure on the server can be traced.
        Assert.True(game.Logged("Remote value Offerwall_Days is not a number in range"));
    }

    /// <summary>
    /// Each row holds a key, the value sent for it, the control to tap and the text that must then
    /// be seen. A zero coin value counts as senseless and gives the built-in 1000, so 5000 coins
    /// become 6000. Limits of 80 to 20 are numbers in range but in the wrong order, and both are
    /// replaced.
    /// </summary>
    public static TheoryData<string, string, string, string> Senseless => new()
    {
        { "ActiveOffers", "-1", "Earn More", "5 Active Offers" },
        { "ActiveOffers", Huge, "Earn More", "5 Active Offers" },
        { "ActiveOffers", "\"abc\"", "Earn More", "5 Active Offers" },
        { "ActiveOffers", "{ \"count\": 4 }", "Earn More", "5 Active Offers" },
        { "Upto_EarnCash", """{ "USA": -1 }""", "Earn More", "Earn up to $3.00" },
        { "Upto_EarnCash", """{ "USA": "abc", "IN": 270 }""", "Earn More", "Earn up to $3.00" },
        { "single_tournament_dealcount", """{ "tournaments": { "tournament_1": -3 } }""", "singlePlayButton1", "/5 Deals" },
        { "single_tournament_dealcount", """{ "tournaments": { "tournament_1": "abc" } }""", "singlePlayButton1", "/5 Deals" },
        { "single_tournament_dealcount", """{ "tournaments": 7 }""", "singlePlayButton1", "/5 Deals" },
        { "CoinValueAfterWatchVideo", "null", "coinsButton", "6000" },
        { "CoinValueAfterWatchVideo", "\"abc\"", "coinsButton", "6000" },
        { "CoinValueAfterWatchVideo", "0", "coinsButton", "6000" },
        { "Error_messages", """{ "amountLimit": { "us": { "min": "abc" } } }""", "Earn More", "$0.00 / $1.00" },
        { "Error_messages", """{ "amountLimit": { "us": [] } }""", "Earn More", "$0.00 / $1.00" },
        { "Error_messages", """{ "amountLimit": { "us": { "min": 80, "max": 20 } } }""", "cashButton", UsLimits },
    };

    [Theory]
    [MemberData(nameof(Senseless))]
    public void A_senseless_figure_shows_as_the_built_in_one(string key, string value, string where, string shown)
    {
        using var game = StartWith($$"""{ "{{key}}": {{value}} }""").SkipTutorials();

        game.Tap(where);
        // The deals of a single tournament are only seen after an ad.
        if (where == "singlePlayButton1") game.WatchAd();
        // The coin value shows only in the balance, so the reward has to be earned and collected
        // first.
        if (where == "coinsButton") game.Tap("Watch Video").WatchAd().Tap("Collect").Wait(3);

        game.See(shown);
    }

    /// <summary>
    /// Added to today's date, so many days would pass the last date that DateTime can hold.
    /// </summary>
    [Fact]
    public void An_offerwall_delay_past_the_last_date_opens_the_lobby_on_every_start_with_the_default_delay()
    {
        using var game = StartWith($$"""{ "Offerwall_Days": {{Huge}} }""").SkipTutorials();

        game.Tap("Earn More").See("Unlocks in 3 Days");
        // The second start works with whatever the first one stored, so a bad date kept in the
        // preferences would show here.
        game.Restart().SkipTutorials().Tap("Earn More").See("Unlocks in 3 Days");
    }

    [Fact]
    public void Rewards_past_any_balance_give_the_built_in_amounts_and_the_server_takes_every_balance_sent()
    {
        // Every reward on the way through the tournament is set to the huge figure, as is the
        // countdown that leads back home.
        using var game = StartWith($$"""
            {
                "CoinValueAfterWatchVideo": {{Huge}},
                "RewardAmounts": { "ScreenRewardConfig": [
                    { "screenType": "WinScreen", "buttons": { "claimAmount": {{Huge}}, "noThankAmount": {{Huge}} } } ] },
                "HourlyTournamentRedirectHome": { "redirectCountdownMinutes": {{Huge}} }
            }
            """).AsRegular();

        game.Tap("coinsButton").Tap("Watch Video").WatchAd().Tap("Collect").Wait(3);
        game.JoinHourly().WinToBonus(100).Tap("Nothanks").WatchAd().See("Last tournament").Wait(1);

        // 5000 at the start and 1000 for the video; the other 550 come from the tournament and its
        // bonus screen.
        Assert.Equal(5000 + 1000 + 500 + 50, game.Table.balance);
        // Stakes are sent as they leave the balance, so a figure may dip below the start, but none wraps.
        Assert.All(game.Posts(Constant.UserCoinAPI), post => Assert.InRange(int.Parse(post["incCoin"]), 0, 6550));
        // No error popup may have come up on the way.
        Assert.False(game.Sees("OOPS!"));
    }
}
