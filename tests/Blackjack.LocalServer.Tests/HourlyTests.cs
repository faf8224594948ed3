/*
 * Follows a player through hourly tournaments: scoring, ranking against rivals, payment when the
 * hour ends, registration for a later hour, and the quick variant. Time moves only when a test
 * calls Wait, so a test scores, moves the clock and then asks again to see what the passing time
 * has done. The same facts are read from several routes, such as the card, the board and the last
 * result, and must agree.
 */
using static Blackjack.LocalServer.Tests.TestPlayer;

namespace Blackjack.LocalServer.Tests;

public class HourlyTests
{
    [Fact]
    public async Task Scores_add_up_across_sittings_while_rivals_catch_up()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        await player.Do(HourlyScore, $"gameId={await player.JoinHourly()}&nGameWin=1000");
        // Leaving does not end the entry: the next join must go on from 1000, so that 2500 more
        // makes the 3500 checked below.
        await player.Do("POST tournament/exitHourlyTournament", "gameId=");
        var scored = await player.Do(HourlyScore, $"gameId={await player.JoinHourly()}&nGameWin=2500");
        Assert.Equal(1, scored.Number("rank"));

        server.Wait(minutes: 30);

        var card = (await player.Do("GET leaderboard/config")).At("data");
        var board = (await player.Do("GET leaderboard/", "leaderBoardLimit=100")).At("data");
        var (rank, rows) = ((int)card.Number("nRank"), board.Rows("aLeaders"));
        // The player led with 3500 at first and has not scored since, so a rank below the top ten
        // can come only from rivals whose scores grew.
        Assert.InRange(rank, 11, 100);
        Assert.Equal((rank, 3500), (board.Number("oMyRank.nRank"), card.Number("nGameWin")));
        // Ranks count from 1 and rows from 0, so the player stands at rank - 1.
        Assert.Equal(board.Text("oMyRank.sName"), rows[rank - 1].Text("sName"));
        // The sort is stable, so it leaves the rows as they are only if their scores already fall
        // from top to bottom; equal scores may stand in either order.
        Assert.Equal(rows.OrderByDescending(row => row.Number("nGameWin")), rows);
        Assert.Equal(100, rows.DistinctBy(row => row.Text("sName")).Count());
        Assert.Equal(card.Text("sTop"), $"${rows.Sum(row => row.Number("nWinAmount"))}");
    }

    /// <summary>
    /// The same score pays 8 in one country and 720 in the other, which is 90 times as much, and a
    /// score of 100 wins nothing.
    /// </summary>
    [Theory]
    [InlineData("US", 25_000, 8)]
    [InlineData("IN", 25_000, 720)]
    [InlineData("US", 100, 0)]
    public async Task An_hour_that_ended_while_the_server_was_off_is_paid_once(string country, int score, decimal prize)
    {
        using var server = new TestServer();
        var player = await server.Guest(country);
        var joined = await player.Do("POST tournament/joinHourlyTournament");
        // Kept in a variable because the very same score is sent again after the hour has ended.
        var hand = $"gameId={joined.Text("gameId")}&nGameWin={score}";
        await player.Do(HourlyScore, hand);
        Assert.Equal(0, await player.Cash());

        // The clock moves while the server is stopped, so nothing can be paid at the moment the
        // hour ends; it has to be made good after the start.
        server.Restart(() => server.Wait(minutes: 58));

        // Three reads at once compete to settle the hour, and each must see the prize exactly
        // once, not double and not yet missing.
        Assert.All(await Task.WhenAll(player.Cash(), player.Cash(), player.Cash()), cash => Assert.Equal(prize, cash));
        // A late score is answered with 202 and not an error, but it adds nothing: the result
        // below still shows the first score alone.
        Assert.Equal(202, (await player.Try(HourlyScore, hand)).Status);
        var result = (await player.Do("POST leaderboard/result", $"tournamentId={joined.Text("sSedId")}")).At("data");
        var last = await player.Do("POST tournament/getLastCompletedTournament");
        Assert.Equal((score, prize), (result.Number("oMyRank.nGameWin"), result.Number("oMyRank.nWinAmount")));
        Assert.True(JsonNode.DeepEquals(result.At("aLeaders"), last.At("lastTournamentResult")));
        // Sign turns the prize into a count of wins: 8 and 720 give 1, and 0 gives 0.
        Assert.Equal(Math.Sign(prize), (await player.Details()).Number("total_Win_Hourly_Tournament"));
        // The card has moved on to the new hour, where the player has no score yet.
        Assert.Equal(0, (await player.Do("GET leaderboard/config")).Number("data.nGameWin"));
    }

    [Fact]
    public async Task A_registration_counts_once_and_seats_the_player_when_the_hour_comes()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        var before = await player.Do("GET tournament/getCommingTournaments");
        // The first tournament listed starts at the moment the running one ends.
        Assert.Equal((await player.Do("GET leaderboard/config")).Number("data.nEndTime"), before.Number("0.startTimestamp"));

        // Registers twice for the second one listed; the number of players may still rise by one
        // only.
        for (var times = 0; times < 2; times++)
            await player.Do("POST user/registerForTournament", $"tournamentId={before.Text("1._id")}");

        var after = await player.Do("GET tournament/getCommingTournaments");
        Assert.Equal([false, true], after.Rows().Select(row => row.Flag("isRegister")));
        Assert.Equal(before.Number("1.totalPlayers") + 1, after.Number("1.totalPlayers"));

        // Two hours on, the second listed tournament is the running one. The player has not joined
        // it, so a rank other than 0 comes from the registration.
        server.Wait(minutes: 120);
        var live = await player.Do("GET leaderboard/config");
        Assert.Equal(before.Text("1._id"), live.Text("data.sSedId"));
        Assert.NotEqual(0, live.Number("data.nRank"));
    }

    [Fact]
    public async Task No_rival_goes_by_the_players_name()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        // The player has not joined, so the leader whose name is taken here is a rival.
        var name = (await player.Do("GET leaderboard/", "leaderBoardLimit=1")).Text("data.aLeaders.0.sName");

        await player.Do("POST user/updateUserName", $"newUserName={name}&user_dp_id=0");

        // The rival has to give way: after the player takes the name, the leader must go by
        // another.
        Assert.NotEqual(name, (await player.Do("GET leaderboard/", "leaderBoardLimit=1")).Text("data.aLeaders.0.sName"));
    }

    [Fact]
    public async Task The_quick_tournament_numbers_its_games_and_shows_a_board_without_an_id()
    {
        using var server = new TestServer();
        var player = await server.Guest();

        await player.Do("POST quickHourly/joinQuickHourlyTournament");

        // The first join was game 1, so the number goes up by one with each join.
        Assert.Equal(2, (await player.Do("POST quickHourly/joinQuickHourlyTournament")).Number("gameNumber"));
        Assert.Equal(5, (await player.Do("GET quickHourly/config")).Number("data.totalRounds"));
        Assert.NotEmpty((await player.Do("POST quickHourly/getcurrentLeaderBoard", "tournamentId=")).Rows("data.aLeaders"));
    }
}
