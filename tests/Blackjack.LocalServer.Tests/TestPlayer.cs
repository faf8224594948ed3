namespace Blackjack.LocalServer.Tests;

/// <summary>Calls the game server as one logged-in player.</summary>
sealed record TestPlayer(TestServer Server, string Id, string? Token)
{
    public const string HourlyScore = "POST tournament/updateScoreForHoulyTournament";
    public const string SingleScore = "POST singletournament/scrollbarForsingleTournament";
    public const string Withdrawal = "POST withdraw/mnrequest", Tutorial = "POST user/updateUserToutorial";

    /// <param name="route">The method and the path under api/v2, or under the root when it starts with a slash.</param>
    public Task<Answer> Try(string route, string form = "") => Server.Send(
        route.Contains(" /") ? route.Replace(" /", " ") : route.Replace(" ", " api/v2/"),
        $"userId={Id}&id={Id}&{form}",
        Token);

    public async Task<JsonNode> Do(string route, string form = "") => (await Try(route, form)).Ok();

    public Task<JsonNode> Details() => Do("POST user/getUserDetails");

    public async Task<decimal> Cash() => (await Do("GET user/getCashWallet")).Number("data.nCashWallet");

    public async Task<JsonNode[]> Transactions() => (await Do("GET withdraw/history")).Rows("message");

    /// <summary>Makes the first tutorial's prize so many rupees, or that in dollars, and wins it.</summary>
    public Task Earn(int rupees)
    {
        var prize = new JsonObject { ["IN"] = rupees, ["USA"] = rupees / 90m };
        Server.Configure("tutorial_tournament_prices", new JsonObject { ["first_single"] = new JsonObject { ["user_win_price"] = prize } });
        return Do(Tutorial, $"money={rupees}&toutorialCount=1");
    }

    public async Task<string> JoinHourly() => (await Do("POST tournament/joinHourlyTournament")).Text("gameId");

    public async Task<JsonNode[]> Singles() => (await Do("POST singletournament/getAllSingleTournaments")).Rows();

    /// <summary>Returns the fields that name the tournament and the game in later calls.</summary>
    public async Task<string> JoinSingle(int slot = 0)
    {
        var tournament = $"tournamentId={(await Singles())[slot].Text("tournamentId")}";
        var joined = await Do("POST singletournament/joinSingleTournament", tournament);
        return $"{tournament}&gameId={joined.Text("gameId")}";
    }

    /// <summary>All that the player can see of their account, to show that something changed nothing.</summary>
    public async Task<string> Snapshot() => string.Join<JsonNode>("\n",
    [
        await Details(),
        await Do("GET user/getCashWallet"),
        await Do("GET leaderboard/config"),
        await Do("GET tournament/getCommingTournaments"),
        await Do(
            "POST singletournament/getSingleTournamentLeaderBoard",
            $"tournamentId={(await Singles())[0].Text("tournamentId")}"),
        .. await Transactions(),
    ]);
}
