/*
 * Makes the server refuse scores by swapping the game id in the posted form, and checks that the
 * table closes without costing the player any coins. The request still goes to the test's server,
 * so the 403 is its own answer and not a made-up one.
 */
namespace Blackjack.Game.Tests;

/// <summary>The server forgets a table's game: every score under it comes back 403, in the server's own words.</summary>
public class RefusedGameTests
{
    const string Forgotten = "0123456789abcdef01234567";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_whose_game_the_server_refuses_deals_no_more_and_says_so_in_the_lobby(bool single)
    {
        using var game = TestGame.Start().SkipTutorials();
        if (single) game.JoinSingle(1);
        else game.JoinHourly();
        var scores = single ? Constant.FivedealUpdateScoreAPI : Constant.UpdateScoreForHoulyTournament;
        Forget(game, scores);

        game.Deal(100, "K 9 Q 9").Settle().AwaitLobby().See("Table closed");

        // One post only: a refused score must not be sent again.
        Assert.Single(game.Network.CallsTo(scores));
        Assert.Single(game.Log, entry => entry.Message.StartsWith("Error: 403", StringComparison.Ordinal));
        if (single) return;
        game.Until(() => Api.HasSentAllCoins, "the coins to arrive");
        // The hand wins with 20 against 18, so the 5000 at the start grow by 100 although the
        // score was refused.
        Assert.Equal((5100, 5100), (Account.user_coin, game.Server?.Coins(Account._id)));
    }

    // The refusal comes back while the next hand is on the felt: that hand is played out and paid before the table closes.
    [Fact]
    public void A_hand_on_the_felt_when_the_refusal_arrives_is_played_out_first()
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        // The handler below shares these two: the first score is held until isDealt is set, and
        // later ones are refused without delay.
        var (first, isDealt) = (true, false);
        game.Network.Intercept = call =>
        {
            if (!call.Url.EndsWith(Constant.UpdateScoreForHoulyTournament, StringComparison.Ordinal)) return null;
            if (!first) return game.Network.Forward(WithForgottenGame(call));
            first = false;
            return AfterTheDeal(call);
        };

        game.Deal(100, "K 9 Q 9").Settle().Deal(100, "K 9 Q 9").AwaitTurn();
        isDealt = true;
        // Gives the refusal time to arrive during the player's turn, which must go on regardless.
        game.Wait(3);
        Assert.Equal(RoundPhase.PlayerTurn, game.Table.Phase);
        game.Tap("standButton").AwaitLobby().See("Table closed");

        game.Until(() => Api.HasSentAllCoins, "the coins to arrive");
        // Both hands are paid, 5000 + 100 + 100, on the device and on the server.
        Assert.Equal((5200, 5200), (Account.user_coin, game.Server?.Coins(Account._id)));

        async Task<WebReply> AfterTheDeal(WebCall call)
        {
            await Node.Until(() => isDealt);
            return await game.Network.Forward(WithForgottenGame(call));
        }
    }

    /// <summary>
    /// Only calls to the given path are changed. For the others null lets the request go its normal
    /// way.
    /// </summary>
    static void Forget(GameDriver game, string path) => game.Network.Intercept = call =>
        call.Url.EndsWith(path, StringComparison.Ordinal) ? game.Network.Forward(WithForgottenGame(call)) : null;

    /// <summary>
    /// Works on a copy of the call and replaces the gameId field alone, so the rest of the form
    /// reaches the server as the game sent it.
    /// </summary>
    static WebCall WithForgottenGame(WebCall call) =>
        call with { Form = [.. call.Form.Select(field => field.Name == "gameId" ? (field.Name, Forgotten) : field)] };
}
