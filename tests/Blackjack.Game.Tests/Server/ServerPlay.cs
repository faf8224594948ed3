namespace Blackjack.Game.Tests;

/// <summary>What the tests of the server client share.</summary>
static class ServerPlay
{
    public const string ConnectionMessage = "Check internet connection";

    public static WebReply Unreachable => WebReply.Failed(WebOutcome.Error, "Connection refused");

    /// <summary>Replies that come back well but are not the server's yes: anything on the way could have sent them.</summary>
    public static readonly WebReply[] FalseYeses =
    [
        WebReply.Of(200, ""), WebReply.Of(200, "{}"), WebReply.Of(200, "[null]"), WebReply.Of(200, "<html>Bad gateway</html>"),
        WebReply.Of(200, """{"status":false,"statusCode":200}"""), WebReply.Of(200, """{"status":0.5,"statusCode":200}"""),
        WebReply.Of(200, """{"status":true,"statusCode":500}"""), WebReply.Of(201, """{"status":true,"statusCode":200}"""),
    ];

    public static string Describe(WebReply reply) => $"{reply.Status} {reply.Text}";

    /// <summary>Holds back the replies to an address, which still gets its calls, until a condition holds.</summary>
    public static void HoldReplies(this GameDriver game, string path, Func<bool> until, WebReply? instead = null)
    {
        game.Network.Intercept = call => call.Url.EndsWith(path) ? Late(call) : null;

        async Task<WebReply> Late(WebCall call)
        {
            var reply = instead ?? await game.Network.Forward(call);
            await Node.Until(until);
            return reply;
        }
    }

    /// <summary>Joins the live hourly tournament on the server, without the ad or the table.</summary>
    public static GameDriver BeginHourlyMatch(this GameDriver game)
    {
        Api.RequestJoinHourlyTournament();
        return game.Until(() => Table.gameId != "", "the join").Wait(0.2);
    }

    public static GameDriver BeginSingleMatch(this GameDriver game)
    {
        var tournament = Lobby.fiveDealTournamentDatas.tournaments[0];
        User.CurruntFiveDealTournamentData = tournament;
        Api.RequestJoinSingleTournament(tournament.tournamentId, "prize");
        return game.Until(() => Table.gameId != "", "the join");
    }
}
