namespace Blackjack.Game.Tests;

/// <summary>The monkey's score audit, held against a table that plays under a game id that the server never gave.</summary>
public class ScoreAuditTests
{
    [Theory]
    [InlineData("hourly")]
    [InlineData("single")]
    public void A_score_under_a_game_id_that_the_server_never_gave_fails_the_run(string kind)
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 }).SkipTutorials();
        var script = new Script(game, TextWriter.Null);
        script.Play(new StringReader("audit"));
        _ = kind == "hourly" ? game.JoinHourly() : game.JoinSingle(2);

        // The server refuses the game, and the table closes: the player is named before the lobby loads again.
        var player = Account._id;
        Table.gameId = "{}";
        game.WinHand(100).Wait(1);
        var failure = Assert.Throws<PlaytestException>(() => script.Play(new StringReader("audit")));

        Assert.Contains($"A score went under the game id '{{}}', which the server never gave {player}.", failure.Message);
    }

    // The lobby shows an entry as used that took no score: the audit fails the run.
    [Fact]
    public void A_single_tournament_shown_as_played_without_a_score_fails_the_run()
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 }).SkipTutorials();
        var script = new Script(game, TextWriter.Null);
        script.Play(new StringReader("audit"));
        game.Network.Intercept = call => call.Url.EndsWith(Constant.SingleTournamentAPI, StringComparison.Ordinal)
            ? Played(call)
            : null;

        game.Until(() => game.CanTap("singleWaitingButton1"), "the entry to show as used", patience: 40);
        var failure = Assert.Throws<PlaytestException>(() => script.Play(new StringReader("audit")));

        Assert.Contains("as played, and it took no score.", failure.Message);

        async Task<WebReply> Played(WebCall call)
        {
            var reply = await game.Network.Forward(call);
            return WebReply.Of(reply.Status, reply.Text.Replace("\"isPlayed\":false", "\"isPlayed\":true"));
        }
    }
}
