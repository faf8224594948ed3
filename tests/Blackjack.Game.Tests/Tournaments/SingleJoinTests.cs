using System.Text.Json.Nodes;

namespace Blackjack.Game.Tests;

/// <summary>A single tournament's join that the server takes, seating the player, and whose reply is then lost.</summary>
public class SingleJoinTests
{
    const string Joins = Constant.JoinSingleTournamentAPI;

    // The lobby says that the connection failed, and the seat, unplayed, is there to take again: the same game.
    [Theory]
    [InlineData("timed out")]
    [InlineData("garbled")]
    [InlineData("no game id")]
    public void A_lost_join_leaves_the_entry_to_play_again_in_the_same_game(string how)
    {
        using var game = TestGame.Start().SkipTutorials();
        var seats = LoseReplies(game, how, count: 1);

        game.Tap("singlePlayButton1").WatchAd().Tap("startButton").AwaitLobby().See("Check internet connection");
        game.Tap("okButton");

        Assert.True(game.CanTap("singlePlayButton1") && !game.CanTap("singleWaitingButton1"));
        game.JoinSingle(1).WinHand(100);
        Assert.Equal(2, seats.Count);
        Assert.Equal((seats[0], seats[0]), (seats[1], game.Table.gameId));
        Assert.Equal(["100"], game.Network.CallsTo(Constant.FivedealUpdateScoreAPI).Select(call => call.FieldOf("incScore")));
        Assert.Equal(5000, Account.user_coin);
    }

    /// <summary>Lets each join reach the server, and loses the first replies on the way back.</summary>
    /// <returns>The games that the server gave.</returns>
    static List<string> LoseReplies(GameDriver game, string how, int count)
    {
        List<string> seats = [];
        game.Network.Intercept = call => call.Url.EndsWith(Joins, StringComparison.Ordinal) ? Seat(call) : null;
        return seats;

        async Task<WebReply> Seat(WebCall call)
        {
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
