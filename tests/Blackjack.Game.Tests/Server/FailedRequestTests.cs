/*
 * Checks how the client behaves when requests fail: a player who is waiting gets a message and can
 * go on, while background requests stay silent as long as the device is online. The tests replace
 * replies with Network.Answer, start the request by a tap or through Api, and look at the screen,
 * the events or the log. Replies are swapped only after the game has been brought to the right
 * place, so the setup itself does not fail.
 */
using static Blackjack.Game.Tests.ServerPlay;

namespace Blackjack.Game.Tests;

public class FailedRequestTests
{
    /// <summary>
    /// One for each way to fail: no reply in time, an error status, and a status of 200 whose body
    /// is not JSON.
    /// </summary>
    static readonly WebReply[] Failures =
        [WebReply.Failed(WebOutcome.TimedOut), WebReply.Of(503, ""), WebReply.Of(200, "<html>")];

    /// <summary>
    /// Maps a request's path to the steps that make a player wait for it, starting from the lobby
    /// with the tutorials done. The keys feed the theory below, so a new entry is tested without
    /// further changes.
    /// </summary>
    static readonly Dictionary<string, Action<GameDriver>> Waits = new()
    {
        [Constant.exitHourlyTournamentAPI] = game => game.JoinHourly().Tap("leaveButton").Tap("exitButton"),
        [Constant.HourlyLiveTournamentResult] = game => game.Tap("leaderboardButton"),
        [Constant.HourlyLastTournamnetResult] = game => game.Tap("leaderboardButton").Tap("lastTournamentButton"),
        [Constant.FivedealTournamentHistory] = game => game.Tap("historyButton"),
        [Constant.FivedealLeaderBoard] = _ => Api.RequestFivedealLeaderBoardData("t"),
        [Constant.CasewalletHistoryAPI] = game => game.Tap("cashButton"),
        [Constant.HourlyRegisterTournamentAPI] = game => game.Tap("registerButton").WatchAd(),
        [Constant.UpdateUserNameAPI] = game => game.Tap("profileButton").Tap("editBtn").Tap("Save"),
        [Constant.UserCoinAPI] = game => game.Tap("coinsButton").Tap("Watch Video").WatchAd().Tap("Collect").Wait(2),
    };

    public static TheoryData<string> AwaitedPaths => [.. Waits.Keys];

    [Theory]
    [MemberData(nameof(AwaitedPaths))]
    public void A_player_who_waits_for_a_request_that_fails_is_told_and_freed(string path) => Assert.All(Failures, failure =>
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Network.Answer(path, failure);

        Waits[path](game);
        game.See(ConnectionMessage).Tap("okButton").Wait(1.1);

        Assert.False(UI.loadingPanel.IsUp);
        // Comparing the parents' names instead of only counting spinners lets a failure say where
        // one is still turning.
        Assert.Empty(game.Stage.Root.ShownNodes().OfType<Spinner>().Select(spinner => spinner.Parent?.ToString()));
        Assert.NotEmpty(new Onlooker(game.Stage).ReachableControls());
    });

    [Fact]
    public void The_tutorial_does_not_lock_the_lobby_around_a_card_that_never_loaded()
    {
        using var game = TestGame.Start();
        game.Network.Answer(Constant.HourlyLiveTournamentAPI, Unreachable);
        game.SkipSingleTutorials().TryTap("okButton");
        // The tutorial's card is missing, so locking the other buttons would leave the player
        // nothing to tap.
        Assert.True(game.Step().CanTap("settingsButton"));

        game.Network.Intercept = null;
        game.See("Click to Play Tournament").Step();
        // Once the card has loaded, the tutorial does lock the settings, which shows that the
        // freedom above came from the failed load.
        Assert.False(game.CanTap("settingsButton"));
    }

    [Fact]
    public void A_closing_score_that_was_not_delivered_is_not_reported_as_the_end_of_the_match()
    {
        using var game = TestGame.Start().SkipTutorials().BeginSingleMatch();
        Table.isSliderOpen = "true";

        // The same closing score is sent again after each failure, so a single reply wrongly taken
        // as a yes would leave an event behind.
        foreach (var failure in Failures.Concat(FalseYeses))
        {
            game.Network.Answer(Constant.FivedealUpdateScoreAPI, failure);
            Api.RequestFivedealUpdateScore(50, 10, 10, isScrollFinish: true);
            game.See(ConnectionMessage).Tap("okButton").Wait(1);
        }

        Assert.Empty(game.Events("match_finished"));
        Assert.True(UI.resultSingleTournamentPanel.IsShown);
    }

    [Fact]
    public void Background_requests_fail_in_silence_while_the_device_is_online()
    {
        using var game = TestGame.Start().SkipTutorials().BeginHourlyMatch();

        // The two added replies are valid JSON without the expected content, and must be borne as
        // quietly as the failures.
        foreach (var failure in Failures.Append(WebReply.Of(200, "{}")).Append(WebReply.Of(200, "[{}]")))
        {
            game.Network.Answer("", failure);
            Api.SentRequestSingleTournament();
            Api.RequestHourlylUpdateScore(10, "false");
            Api.RequestUpdateChip(10);
            Api.RequestCashWallet();
            Api.RequestGameChipAndBitAmount();
            Assert.False(game.Wait(0.5).Sees(ConnectionMessage));
        }

        // None of the useless replies may have changed the bet limit.
        Assert.Equal(1000, Table.maxBitAmount);

        // Offline is the exception: the same wallet request that failed in silence above now
        // brings up the message.
        game.Computer.IsOnline = false;
        Api.RequestCashWallet();
        Assert.True(game.Wait(0.2).Stage.Find<MessagePanel>().Active);
    }

    /// <summary>
    /// Only the reply with status 200 and a true status flag is reported. The 400 shows the
    /// server's message, and the unreadable 502 gives way to the client's own words.
    /// </summary>
    [Theory]
    [InlineData(400, """{"message":"No payouts to asha@example.org"}""", "No payouts to", 0)]
    [InlineData(200, """{"status":true,"message":"Paid to asha@example.org","data":{"_id":"w1"}}""", "Paid to", 1)]
    [InlineData(502, "<html>asha@example.org", "did not answer", 0)]
    public void A_withdrawal_shows_the_server_s_words_and_logs_no_address(int status, string body, string shown, int reports)
    {
        using var game = TestGame.Start().SkipTutorials().Tap("cashButton").Wait(1);
        game.Network.Answer(Constant.RequestWithdraw, WebReply.Of(status, body));

        Api.RequestWithdraw("", "2.1", "asha@example.org", "PAYPAL", "", "", "");
        game.See(shown);

        Assert.False(game.Logged("asha@"));
        // With reports at 0 the expected sequence is empty, so the same assertion proves that a
        // failed withdrawal sends no event.
        Assert.Equal(
            Enumerable.Repeat(("w1", "0.25$"), reports),
            game.Events("withdraw_request").Select(sent => (sent["ID"], sent["service_fee"])));
        Assert.Equal(Enumerable.Repeat("2.1", reports), game.Events("cashout_request").Select(sent => sent["user_value"]));
    }
}
