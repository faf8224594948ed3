/*
 * Covers what the client makes of account data: country lookup, user record, pictures, play-time
 * reports, lobby refreshes and rewards. A test starts a game, replaces chosen endpoints through
 * Network.Answer or Network.Intercept, triggers a request from the screen or through Api, and lets
 * game time pass. It then reads the result from static state such as User, Account, Tutorial and
 * UI, or from the calls and events that the driver recorded.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Blackjack.Game.Tests;

public class AccountTests
{
    /// <summary>
    /// A lookup counts only with status 200 and a country name in readable JSON. An empty name,
    /// HTML or a 429 is tried three times in all, and then India is taken.
    /// </summary>
    [Theory]
    [InlineData(200, """{"country":"France","countryCode":"FR","zip":1}""", "FR France", 1)]
    [InlineData(200, """{"country":"","countryCode":"FR"}""", "IN India", 3)]
    [InlineData(200, "<html>", "IN India", 3)]
    [InlineData(429, """{"country":"France","countryCode":"FR"}""", "IN India", 3)]
    public void The_country_lookup_always_ends_with_a_country(int status, string body, string country, int attempts)
    {
        using var game = new GameDriver(TestGame.Options);
        game.Network.Answer("geo/country", WebReply.Of(status, body));

        game.See("Play as Guest");

        Assert.Equal(country, $"{User.country_code} {User.country}");
        Assert.Equal(attempts, game.Network.CallsTo("geo/country").Count());
    }

    [Fact]
    public void Without_an_address_the_country_is_India_after_five_seconds()
    {
        using var game = TestGame.Start(TestGame.Options.WithConfig("""{"CountryAPI":""}"""));

        // The waits add up to 4.8 and then 5.2 seconds, one on each side of the five-second limit.
        Assert.Equal("", game.Wait(4.8).Stage.Find<UserManager>().country);
        Assert.Equal("India", game.Wait(0.4).Stage.Find<UserManager>().country);
    }

    [Theory]
    [InlineData("ci", "Côte d’Ivoire")]
    [InlineData("ZW", "Zimbabwe")]
    [InlineData("xx", "XX")]
    public void Countries_are_named_by_code(string code, string name) => Assert.Equal(name, UserManager.GetCountryName(code));

    /// <summary>
    /// An empty value leaves the choice to the index, and an index out of range, such as 99 or -1,
    /// shows avatar 0. A value that is present overrides the index: "7" with index 3 shows 7, while
    /// "99" and "abc" show 0 and not 3.
    /// </summary>
    [Fact]
    public void A_picture_value_names_an_avatar_or_falls_back_to_the_first()
    {
        using var game = TestGame.Start();
        (string Value, int Index, int Shown)[] cases =
            [("", 3, 3), ("", 99, 0), ("", -1, 0), ("7", 3, 7), ("99", 3, 0), ("abc", 3, 0)];

        Assert.All(cases, row =>
        {
            var image = new Image();
            User.SetProfilePicture(row.Value, image, row.Index);
            Assert.Same(Avatars.All[row.Shown], image.Sprite);
        });
    }

    [Fact]
    public void A_download_replaces_a_picture_only_if_it_decodes_and_is_still_wanted()
    {
        using var game = TestGame.Start();
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        using var photo = surface.Snapshot();
        game.Network.Answer("good", new WebReply(WebOutcome.Finished, 200, "", Pictures.Encode(photo, SKEncodedImageFormat.Png)));
        game.Network.Answer("bad", WebReply.Of(200, "no picture"));
        Image good = new(Avatars.All[1]), bad = new(Avatars.All[1]), reused = new();

        // The scheme is in capitals here, and must still be recognised as a download.
        User.SetProfilePicture("HTTPS://example.org/good", good, 0);
        User.SetProfilePicture("https://example.org/bad", bad, 0);
        // The same image is asked for a download and then for avatar 2 before any time passes, so
        // the late picture must not overwrite the newer choice.
        User.SetProfilePicture("https://example.org/good", reused, 0);
        User.SetProfilePicture("2", reused, 0);
        game.Wait(0.5);

        Assert.DoesNotContain(good.Sprite, Avatars.All);
        Assert.Equal([Avatars.All[1], Avatars.All[2]], [bad.Sprite, reused.Sprite]);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_record_sets_the_tutorials_and_coin_only_mode(int played, bool singleTutorial)
    {
        using var game = TestGame.Start().LogInAsGuest();
        // With the limit set to 2, a record that counts 1 game leaves the single tutorial active,
        // and one that counts 2 ends it.
        Remote.tournamentConfig?.activeTournamentTutorial.isSingleTournamentCount_Max_3 = 2;
        game.Network.Answer(Constant.GetUserDetailsAPI, WebReply.Of(200,
            $$"""
            {"_id":"u","user_coin":"731","tempCoinFlag":true,"isNewForSingleToutorial":true,"singleToutorialCount":{{played}}}
            """));

        Api.RequestGetUserData(isonlyLoadData: true);
        game.See("731");

        Assert.Equal(singleTutorial, Tutorial.isSingleTutoralActive);
        Assert.False(Tutorial.isHourlyTutoralActive);
        Assert.False(UI.mainMenuPanel.cashButton.Interactable);
    }

    [Fact]
    public void A_record_whose_coins_cannot_be_read_is_no_record_and_the_coins_stay_as_they_were()
    {
        using var game = TestGame.Start().SkipTutorials();
        // The C# null removes the field altogether, while "null" sends a JSON null. The others are
        // empty, fractional, negative, of the wrong type or too large; 1000000001 is refused
        // although it fits an int.
        string?[] figures = [null, "null", "\"\"", "\"lots\"", "4999.5", "-1", "1000000001", "\"2147483647\"", "2147483648", "99999999999", "true", "{}"];

        foreach (var figure in figures)
        {
            game.Network.Intercept = call => call.Url.EndsWith(Constant.GetUserDetailsAPI, StringComparison.Ordinal)
                ? WithCoins(call, figure)
                : null;
            Api.RequestGetUserData(isonlyLoadData: true);
            game.Wait(2);
            // The figure stands on both sides so that a failed comparison names the case.
            Assert.Equal((figure, 5000, "5000"), (figure, Account.user_coin, UI.mainMenuPanel.coin_Text.Text));
        }

        // What the player had is what a top-up adds to, and what the table stakes from.
        game.Tap("coinsButton").Tap("Watch Video").WatchAd().Tap("Collect").Wait(3);
        // The video adds 1000 to the 5000 that survived the unreadable records. Had one of them
        // set the coins to 0, this would be 1000.
        Assert.Equal("6000", game.Posts(Constant.UserCoinAPI).Last()["incCoin"]);
        Assert.Equal(6000, game.JoinHourly().Table.balance);

        async Task<WebReply> WithCoins(WebCall call, string? figure)
        {
            var record = JsonNode.Parse((await game.Network.Forward(call)).Text)!.AsObject();
            record.Remove("user_coin");
            if (figure != null) record["user_coin"] = JsonNode.Parse(figure);
            return WebReply.Of(200, record.ToJsonString());
        }
    }

    [Fact]
    public void Play_time_that_was_not_delivered_is_part_of_the_next_report()
    {
        using var game = TestGame.Start().LogInAsGuest().Wait(2).Back().Step();
        game.Network.Answer(Constant.AddDuration, ServerPlay.Unreachable);
        game.Wait(4).Back().Network.Intercept = null;

        // The 4 seconds whose report failed are added to these 3, which gives 7. The earlier 2
        // seconds were already delivered and are not counted again, and once the 7 have gone
        // through, the next report holds only its own 2.
        game.Wait(3).StayInBackground(0);
        Assert.Equal(7, LastReport(), tolerance: 0.3);

        game.Wait(2).Restart();
        Assert.Equal(2, LastReport(), tolerance: 0.3);

        double LastReport() => double.Parse(game.Network.CallsTo(Constant.AddDuration).Last().FieldOf("seconds"));
    }

    [Fact]
    public void The_lobby_is_refreshed_every_thirty_seconds_once_there_is_a_player()
    {
        using var game = TestGame.Start().Wait(11);
        Assert.Empty(game.Network.CallsTo(Constant.SingleTournamentAPI));

        game.LogInAsGuest().Until(() => Time.Game > 71, "two refreshes");

        // The three calls are the load at login and the two refreshes awaited above; the eleven
        // seconds before the login added none.
        Assert.Equal(3, game.Network.CallsTo(Constant.SingleTournamentAPI).Count());
        Assert.Equal(3, game.Network.CallsTo(Constant.HourlyUpCommingTournamentAPI).Count());
    }

    /// <summary>
    /// A null entry is skipped, and a payout may be a number or a string. Without a true success
    /// flag, or without data, there is nothing to report.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true,"data":[{"payout":0.5},null,{"payout":"2"}]}""", "$ 0.5", "$ 2")]
    [InlineData("""{"success":false,"data":[{"payout":0.5}]}""")]
    [InlineData("""{"success":true}""")]
    public void An_offerwall_reward_reports_each_payout_that_the_server_confirms(string progress, params string[] amounts)
    {
        using var game = TestGame.Start().SkipTutorials().Tap("Earn More");
        game.Network.Answer(Constant.DemoUrl, WebReply.Of(200, progress));

        Api.HandleRewardReceived(new OfferwallReward(1));

        Assert.Equal(amounts, game.Wait(0.5).Events("currency_earned").Select(report => report["amount"]));
    }

    [Fact]
    public void A_reward_that_arrives_while_the_offerwall_card_is_hidden_is_collected_only_by_the_first_load()
    {
        using var game = TestGame.Start();
        Api.HandleRewardReceived(new OfferwallReward(1));
        Assert.Empty(game.Network.CallsTo(Constant.DemoUrl));

        game.LogInAsGuest();
        Assert.True(UI.mainMenuPanel.oferWallPanel.IsShown);

        // Leaving the panel hides the card again, so this second reward arrives in the same
        // situation as the first, but after a login.
        UI.mainMenuPanel.OnDownPanelButtonClick(0);
        Api.HandleRewardReceived(new OfferwallReward(1));
        game.SkipTutorials();
        // One call covers the whole run although two rewards were announced, so a hidden reward
        // does not make a request of its own.
        Assert.Single(game.Network.CallsTo(Constant.DemoUrl));
    }

    [Fact]
    public void The_four_tutorials_count_as_five_games_for_the_sibling_app()
    {
        using var game = TestGame.Start().LogInAsGuest();

        // The counter does not rise step by step: it stays at 0 through the first three updates
        // and goes to 5 with the fourth.
        foreach (var (count, money, games) in new[] { ("1", "22.50", 0), ("2", "31.50", 0), ("3", "45.00", 0), ("4", "0", 5) })
        {
            Api.RequestUpdateUserTutorialSingleTournament(money, count);
            Assert.Equal(games, game.Wait(0.5).Stage.Find<UIManager>().completedGameCounter);
        }

        // Four updates were sent, but only three of them give a completion event.
        Assert.Equal(3, game.Events().Count(report => report.Name.StartsWith("tutorial_") && report.Name.EndsWith("_completed")));
    }
}
