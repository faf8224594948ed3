namespace Blackjack.Game.Tests;

public class HourEndTests
{
    static DateTimeOffset End => DateTimeOffset.FromUnixTimeMilliseconds(Lobby.liveHourlyTournament.data.nEndTime);

    // Anything on the way can answer 202; only the server's own word that the tournament is over gives a stake back.
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"status":true,"statusCode":200}""")]
    public void A_lost_hand_answered_202_by_anything_but_the_server_stays_lost(string body)
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        game.Network.Answer(Constant.UpdateScoreForHoulyTournament, WebReply.Of(202, body));
        game.Deal(100, "K 9 6 9").Settle().AwaitLobby().Network.Intercept = null;
        game.Until(() => Api.HasSentAllCoins, "the coins to arrive");
        Assert.Equal((body, 4900, 4900), (body, Account.user_coin, game.Server?.Coins(Account._id)));
    }

    // The server's 202 arrives with its body spoilt on the way: the game cannot tell it from anything else's, so it keeps
    // the score, and the server's next answer, readable, gives the stake back once, in the lobby of a later start.
    [Fact]
    public void A_stake_refused_as_over_comes_back_once_whenever_the_servers_word_arrives()
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        game.Network.Intercept = call => call.Url.EndsWith(Constant.UpdateScoreForHoulyTournament, StringComparison.Ordinal)
            ? Spoilt(call)
            : null;
        game.Deal(100, "K 9 6 9").AwaitTurn();
        game.Clock.Advance(End - game.Clock.GetUtcNow() + TimeSpan.FromSeconds(10));
        game.Tap("standButton").AwaitLobby().Network.Intercept = null;
        Assert.Single(UnsentScore.Of(Account._id));

        game.Restart().AwaitLobby().Until(() => UnsentScore.Of(Account._id).Count == 0, "the kept score to be answered");
        game.Until(() => Api.HasSentAllCoins, "the coins to arrive").Restart().AwaitLobby().Restart().AwaitLobby();
        Assert.Equal((5000, 5000), (Account.user_coin, game.Server?.Coins(Account._id)));

        async Task<WebReply> Spoilt(WebCall call)
        {
            var reply = await game.Network.Forward(call);
            return reply with { Body = reply.Body[..(reply.Body.Length / 2)] };
        }
    }

    // Betting opened long before the end, and the chips wait on the felt until the hour has turned: the table deals
    // nothing more and leads back to the lobby, the bet untouched.
    [Fact]
    public void A_table_whose_hour_has_turned_deals_no_more_and_leads_back_to_the_lobby()
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        var (end, scene) = (End, game.Stage.SceneLoads);
        game.Bet(100).Stack("10", "9", "6", "9");
        game.Clock.Advance(end - game.Clock.GetUtcNow() + TimeSpan.FromSeconds(10));
        game.Wait(35).AwaitLobby();

        Assert.NotEqual(end, End);
        Assert.True(game.Stage.SceneLoads > scene);
        Assert.Single(game.Network.CallsTo(Constant.exitHourlyTournamentAPI));
        Assert.Empty(game.Network.CallsTo(Constant.UpdateScoreForHoulyTournament));
        game.Until(() => Api.HasSentAllCoins, "the coins to arrive");
        Assert.Equal(5000, game.Server?.Coins(Account._id));
    }

    // A hand dealt in time that the player thinks over past the hour: the server refuses its score as over, slowly.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_hand_is_dealt_past_the_hour_and_one_that_the_server_finds_past_it_costs_nothing(bool autoDeal)
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 }).SkipTutorials().JoinHourly();
        var end = End;
        game.Network.Intercept = call => Slow(call);
        game.Clock.Advance(end - game.Clock.GetUtcNow() - TimeSpan.FromSeconds(330));
        game.Bet(100).Stack("10", "9", "6", "9");
        game.Tap(autoDeal ? "autoDealButton" : "dealButton").AwaitTurn();

        // The lobby's refresh brings the next hour's tournament while the hand waits.
        game.Clock.Advance(TimeSpan.FromSeconds(340));
        game.Wait(35);
        Assert.NotEqual(end, End);

        var (rounds, scene) = (game.Table.roundNumber, game.Stage.SceneLoads);
        game.Tap("standButton");
        var dealtLate = 0;
        while (game.Stage.SceneLoads == scene)
        {
            game.Step();
            dealtLate = Math.Max(dealtLate, game.Table.roundNumber - rounds);
        }

        game.AwaitLobby().Network.Intercept = null;
        game.Until(() => Api.HasSentAllCoins, "the coins to arrive");
        Assert.Equal(0, dealtLate);
        Assert.Equal("hiting score after hourly Complete", Assert.Single(game.Events("match_exit"))["reason"]);
        Assert.Equal((5000, 5000), (Account.user_coin, game.Server?.Coins(Account._id)));

        async Task<WebReply> Slow(WebCall call)
        {
            var reply = await game.Network.Forward(call);
            await Node.WaitReal(4);
            return reply;
        }
    }
}
