/*
 * Plays the game against its server with the reply to a join tampered with, and checks which game
 * id the scores carry. In both tests the join call is forwarded first, so the server has already
 * seated the player when the spoilt or late reply comes back. The first test then lifts the
 * intercept and joins again; the second keeps it and lets the player act before the reply lands.
 * The outcome is read from the calls that the network recorded for the score's path.
 */
using System.Text.Json.Nodes;
using static Blackjack.Game.Tests.ServerPlay;

namespace Blackjack.Game.Tests;

// Every score names its game, and the server takes none for a game id that it never gave.
public class GameIdTests
{
    /// <summary>
    /// The second value is JSON that takes the place of the reply's gameId, save for two phrases
    /// that Spoil handles itself: "upper case" sends the real id in capitals, and "missing" leaves
    /// the member out.
    /// </summary>
    [Theory]
    [InlineData("hourly", "{}")]
    [InlineData("hourly", "12345")]
    [InlineData("hourly", "\"\"")]
    [InlineData("hourly", "\"<b>?\"")]
    [InlineData("hourly", "null")]
    [InlineData("hourly", "\"9999-99-99\"")]
    [InlineData("hourly", "upper case")]
    [InlineData("hourly", "missing")]
    [InlineData("single", "{}")]
    [InlineData("single", "\"<b>?\"")]
    public void A_join_without_one_of_the_server_s_game_ids_fails_and_the_next_one_scores(string kind, string spoilt)
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 }).SkipTutorials();
        var (joinPath, scorePath) = kind == "hourly"
            ? (Constant.JoinHourlyTournamentAPI, Constant.UpdateScoreForHoulyTournament)
            : (Constant.JoinSingleTournamentAPI, Constant.FivedealUpdateScoreAPI);
        game.Network.Intercept = call => call.Url.EndsWith(joinPath, StringComparison.Ordinal) ? Spoil(call) : null;

        _ = kind == "hourly" ? game.Tap("livePlayButton").WatchAd() : game.Tap("singlePlayButton1").WatchAd();
        game.See(ConnectionMessage).Tap("okButton").AwaitLobby();
        Assert.False(UI.gamePlay.Active);
        // The join did reach the server, so this shows that the game itself held back from scoring
        // when it could not read the id.
        Assert.Empty(game.Network.CallsTo(scorePath));

        game.Network.Intercept = null;
        // The server seated the player at the first single tournament, whose reply was spoilt.
        _ = kind == "hourly" ? game.JoinHourly() : game.JoinSingle(2);
        // Read after the second join, so this is the id that an untouched reply brought.
        var gameId = Table.gameId;
        game.WinHand(100);
        // An hourly score stays in UnsentScore until it is taken, so the test waits for that list
        // to empty before the player leaves.
        if (kind == "hourly") game.Until(() => UnsentScore.Of(Account._id).Count == 0, "the score to be taken");
        game.LeaveTable();

        // Assert.All passes on an empty list too; the check after it is what proves that the score
        // of 100 went through.
        Assert.All(game.Network.CallsTo(scorePath), call => Assert.Equal(gameId, call.FieldOf("gameId")));
        if (kind == "hourly") Assert.Equal(100, LiveHourlyTournament.liveHourly_T_Data.data.nGameWin);
        else Assert.Contains(game.Network.CallsTo(scorePath), call => call.FieldOf("incScore") == "100");

        async Task<WebReply> Spoil(WebCall call)
        {
            var reply = await game.Network.Forward(call);
            var body = JsonNode.Parse(reply.Text)!.AsObject();
            var id = body["gameId"]!.GetValue<string>();
            body.Remove("gameId");
            if (spoilt == "upper case") body["gameId"] = id.ToUpperInvariant();
            else if (spoilt != "missing") body["gameId"] = JsonNode.Parse(spoilt);
            return WebReply.Of(reply.Status, body.ToJsonString());
        }
    }

    // The single table opens before its join is answered, and the player may deal or leave within a slow reply.
    [Theory]
    [InlineData("deals")]
    [InlineData("leaves")]
    public void A_single_table_scores_only_under_the_game_that_its_join_brings(string player)
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 }).SkipTutorials();
        game.Network.Intercept = call =>
            call.Url.EndsWith(Constant.JoinSingleTournamentAPI, StringComparison.Ordinal) ? Late(call) : null;

        game.Tap("singlePlayButton2").WatchAd().Tap("startButton").Until(() => UI.gamePlay.IsShown, "the table");
        // The wait of 13 outlasts the 12 by which Late holds the reply, so the join is answered
        // before the calls are read, even though the player has left.
        if (player == "deals") game.WinHand(100);
        else game.LeaveTable().Wait(13);

        var scores = game.Network.CallsTo(Constant.FivedealUpdateScoreAPI).ToList();
        Assert.All(scores, call => Assert.NotEqual("", call.FieldOf("gameId")));
        // This cuts both ways: a player who deals must have a score of 100 sent, and one who
        // leaves must have none.
        Assert.Equal(player == "deals", scores.Any(call => call.FieldOf("incScore") == "100"));

        async Task<WebReply> Late(WebCall call)
        {
            var reply = await game.Network.Forward(call);
            await Node.WaitReal(12);
            return reply;
        }
    }
}
