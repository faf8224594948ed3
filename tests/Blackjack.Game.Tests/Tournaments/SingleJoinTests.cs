using System.Text.Json.Nodes;

namespace Blackjack.Game.Tests;

/// <summary>A single tournament's join that the server takes, seating the player, and whose reply is then lost.</summary>
public class SingleJoinTests
{
    const string Joins = Constant.JoinSingleTournamentAPI;

    static readonly WebReply SeatsOnce = WebReply.Of(
        409, """{ "status": false, "statusCode": 409, "message": "You have already played this tournament." }""");

    [Theory]
    [InlineData("timed out")]
    [InlineData("garbled")]
    [InlineData("no game id")]
    public void A_lost_join_is_asked_again_and_seats_the_player_in_the_game_that_the_server_made(string how)
    {
        using var game = TestGame.Start().SkipTutorials();
        var seats = LoseReplies(game, how, count: 1);

        game.JoinSingle(1).WinHand(100);

        Assert.Equal(2, seats.Count);
        Assert.Equal((seats[0], seats[0]), (seats[1], game.Table.gameId));
        Assert.Equal(["100"], game.Network.CallsTo(Constant.FivedealUpdateScoreAPI).Select(call => call.FieldOf("incScore")));
        Assert.Equal(2100, game.Table.balance);
        Assert.False(game.Sees("OOPS!"));
    }

    // Neither reply arrives: the lobby says that the connection failed, and the seat, unplayed, is there to take again.
    [Fact]
    public void A_join_lost_twice_leaves_the_entry_to_play_again_in_the_same_game()
    {
        using var game = TestGame.Start().SkipTutorials();
        var seats = LoseReplies(game, "timed out", count: 2);

        game.Tap("singlePlayButton1").WatchAd().Tap("startButton").AwaitLobby().See("Check internet connection");
        game.Tap("okButton");

        Assert.True(game.CanTap("singlePlayButton1") && !game.CanTap("singleWaitingButton1"));
        game.Network.Intercept = null;
        game.JoinSingle(1).WinHand(100);
        Assert.Equal(seats[0], game.Table.gameId);
        Assert.Equal(5000, Account.user_coin);
    }

    // A server that seats a player only once says so when the join is asked again: the lobby tells the player.
    [Fact]
    public void A_join_asked_again_that_the_server_says_was_played_is_told_in_the_lobby()
    {
        using var game = TestGame.Start().SkipTutorials();
        LoseReplies(game, "timed out", count: 1, then: SeatsOnce);

        game.Tap("singlePlayButton1").WatchAd().Tap("startButton").AwaitLobby().See("Already played");

        Assert.False(game.Sees("Check internet connection"));
        Assert.Equal(5000, Account.user_coin);
    }

    /// <summary>Lets each join reach the server, and loses the first replies on the way back.</summary>
    /// <returns>The games that the server gave.</returns>
    static List<string> LoseReplies(GameDriver game, string how, int count, WebReply? then = null)
    {
        List<string> seats = [];
        game.Network.Intercept = call => call.Url.EndsWith(Joins, StringComparison.Ordinal) ? Seat(call) : null;
        return seats;

        async Task<WebReply> Seat(WebCall call)
        {
            if (seats.Count >= count && then != null) return await Wiretap.Deliver(then);
            var reply = await game.Network.Forward(call);
            seats.Add((string)JsonNode.Parse(reply.Text)!["gameId"]!);
            if (seats.Count > count) return reply;
            return how switch
            {
                "timed out" => WebReply.Failed(WebOutcome.TimedOut, "The operation has timed out."),
                "garbled" => reply with { Body = reply.Body[..(reply.Body.Length / 2)] },
                _ => WebReply.Of(reply.Status, reply.Text.Replace(seats[^1], "")),
            };
        }
    }
}
