/*
 * Follows a player through single tournaments, from taking a seat to the result, the prize and the
 * history. A game is identified by the query text that JoinSingle returns, which the tests put in
 * front of each score and send to the board as it is. Reading is not free of effects: looking at a
 * finished result marks it as seen, which frees the slot and lets old entries leave the history,
 * so the order of the requests in these tests matters.
 */
using static Blackjack.LocalServer.Tests.TestPlayer;

namespace Blackjack.LocalServer.Tests;

public class SingleTests
{
    const string Board = "POST singletournament/getSingleTournamentLeaderBoard";
    const string History = "POST singletournament/getWeeklySingleTournamentLeaderBoard";

    /// <summary>
    /// The two finishing flags are spelled differently, and either must end the game. The slots
    /// differ in seats and prize: 5 seats pay 0.5, and 20 pay 2.
    /// </summary>
    [Theory]
    [InlineData(0, "isSlider=true", 5, 0.5)]
    [InlineData(2, "isSliderOpen=true", 20, 2)]
    public async Task The_seats_fill_after_the_finish_and_the_winner_is_paid_once(
        int slot, string finish, int seats, decimal prize)
    {
        using var server = new TestServer();
        var player = await server.Guest();
        var game = await player.JoinSingle(slot);
        await player.Do(SingleScore, $"{game}&incScore=3000&round=5&maxRound=5");

        // The bonus still counts after a long look at it; nothing counts after the bonus.
        server.Wait(minutes: 3);
        await player.Do(SingleScore, $"{game}&incScore=150&{finish}");
        // The same bonus again must not count: the final score is 3000 + 150 = 3150, not 3300.
        await player.Do(SingleScore, $"{game}&incScore=150&{finish}");

        var waiting = await player.Do(Board, game);
        Assert.True(waiting.Flag("isTournamentRunning"));
        // The player has finished but the seats are still filling: with 5 seats, between 2 and 4
        // are taken. Until they are full there is no prize, and joining again is refused.
        Assert.InRange(waiting.Rows("tournamentPlayers").Length, 2, seats - 1);
        Assert.Equal(0, await player.Cash());
        (await player.Try("POST singletournament/joinSingleTournament", game)).Refused(409);

        server.Wait(minutes: 1);

        // The card is read first, as tuple members are evaluated from left to right, so it shows
        // the slot before the history has been looked at.
        var (card, unseen) = ((await player.Singles())[slot], Assert.Single((await player.Do(History)).Rows()));
        Assert.Equal((true, true, seats), (card.Flag("isPlayed"), card.Flag("isResultCreated"), card.Number("joinedUsers")));
        Assert.Equal(("completed", true, false), (unseen.Text("status"), unseen.Flag("isWinner"), unseen.Flag("isView")));

        var winner = (await player.Do(Board, game)).At("tournamentPlayers.0");
        Assert.Equal((player.Id, 3150, prize), (winner.Text("user_id"), winner.Number("score"), winner.Number("nWinAmount")));
        // Several reads since the finish could each have settled the game, yet the prize is there
        // once.
        Assert.Equal(prize, await player.Cash());
        Assert.Equal(1, (await player.Details()).Number("total_Win_Single_Tournament"));

        // The entry is still listed after being seen, now marked so, and the slot can be played
        // again.
        Assert.True((await player.Do(History)).Flag("0.isView"));
        Assert.False((await player.Singles())[slot].Flag("isPlayed"));
    }

    // A join whose answer was lost is asked again: a seat that has taken no score is the player's still, and one that is
    // never played is given back at its end, with its game.
    [Fact]
    public async Task A_join_asked_again_keeps_its_seat_until_a_score_and_an_unplayed_seat_is_given_back_at_its_end()
    {
        const string Join = "POST singletournament/joinSingleTournament";
        using var server = new TestServer();
        var player = await server.Guest();
        var tournament = $"tournamentId={(await player.Singles())[0].Text("tournamentId")}";
        var game = (await player.Do(Join, tournament)).Text("gameId");

        Assert.Equal(game, (await player.Do(Join, tournament)).Text("gameId"));
        Assert.False((await player.Singles())[0].Flag("isPlayed"));

        // Sixteen minutes go past the end of the tournament. As no score was sent, there is no
        // result, nothing in the history, and a late score is answered with 202 without counting.
        server.Wait(minutes: 16);
        var card = (await player.Singles())[0];
        Assert.Equal((false, false), (card.Flag("isPlayed"), card.Flag("isResultCreated")));
        Assert.Empty((await player.Do(History)).Rows());
        Assert.Equal(202, (await player.Try(SingleScore, $"{tournament}&gameId={game}&incScore=10&round=1")).Status);

        // The seat was given back together with its game, so the new join gets the same game id.
        Assert.Equal(game, (await player.Do(Join, tournament)).Text("gameId"));
        // A score of 0 is still a score: it makes the seat a played one, so the next join is
        // refused and this time a result follows.
        await player.Do(SingleScore, $"{tournament}&gameId={game}&incScore=0&round=1");
        (await player.Try(Join, tournament)).Refused(409);
        Assert.True((await player.Singles())[0].Flag("isPlayed"));

        server.Wait(minutes: 16);
        Assert.True((await player.Singles())[0].Flag("isResultCreated"));
        Assert.Equal(0, await player.Cash());
    }

    [Fact]
    public async Task An_abandoned_tournament_ends_at_its_end_time_and_stays_in_the_history_until_seen()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        var game = await player.JoinSingle();
        var end = DateTimeOffset.FromUnixTimeMilliseconds((long)(await player.Singles())[0].Number("endTimestamp"));

        // The last second before the end still counts, while the end itself does not: the score
        // sent at exactly that time gets 202 and is left out.
        server.Clock.SetUtcNow(end.AddSeconds(-1));
        await player.Do(SingleScore, $"{game}&incScore=10");
        // Looking at the history while the game is running does not count as having seen its
        // result.
        Assert.Equal("running", (await player.Do(History)).Text("0.status"));

        server.Restart(() => server.Clock.SetUtcNow(end));
        Assert.Equal(202, (await player.Try(SingleScore, $"{game}&incScore=9000")).Status);

        // Eight days are more than the week the history covers, so the entry is still there only
        // because its result has not been seen.
        server.Wait(minutes: 8 * 24 * 60);
        Assert.False((await player.Do(History)).Flag("0.isWinner"));
        // Index 4 is the last of the five seats, where 10 points belong; the 9000 sent too late
        // would have changed that.
        Assert.Equal(player.Id, (await player.Do(Board, game)).Text("tournamentPlayers.4.user_id"));
        // Seen and older than a week, the entry is now gone.
        Assert.Empty((await player.Do(History)).Rows());
        Assert.Equal(0, await player.Cash());
    }
}
