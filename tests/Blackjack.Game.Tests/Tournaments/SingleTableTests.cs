/*
 * Checks what a single tournament's table sends to the server and when it closes: on leaving
 * early, at the time limit, after the last deal and in the closing seconds. Most tests sit down
 * through AtTable, play or let time pass, and then read the recorded calls whose address matches
 * Scores.
 */
namespace Blackjack.Game.Tests;

public class SingleTableTests
{
    const string Scores = "scrollbarForsingleTournament";

    static GameDriver AtTable(int slot = 1) =>
        TestGame.Start(TestGame.Options with { Fps = 10 }).SkipTutorials().JoinSingle(slot);

    [Fact]
    public void Leaving_early_sends_a_last_score_of_nothing_and_keeps_the_players_own_coins()
    {
        using var game = AtTable(slot: 2);
        // The table plays with the tournament's 2000 chips. The player's own 5000 come back on
        // leaving.
        Assert.Equal((2000, 7), (game.Table.balance, game.Table.singleTournamentMaxRounds));

        game.WinHand(100).WinHand(100).LeaveTable();

        var sent = game.Network.CallsTo(Scores)
            .Select(call => (call.FieldOf("incScore"), call.FieldOf("round"), call.FieldOf("maxRound")));
        // Leaving adds a third post with a score of 0 and the round still at 2, because no further
        // hand was played.
        Assert.Equal([("100", "1", "7"), ("100", "2", "7"), ("0", "2", "7")], sent);
        Assert.Equal(5000, game.Table.balance);
        Assert.True(game.CanTap("singleWaitingButton2") && game.CanTap("singlePlayButton1"));
    }

    [Fact]
    public void Leaving_a_tutorial_sends_nothing_and_offers_it_again()
    {
        using var game = TestGame.Start().LogInAsGuest().JoinSingle(1);

        game.Back().Tap("exitButton").AwaitLobby();

        Assert.Empty(game.Network.CallsTo(Scores));
        Assert.True(game.CanTap("singlePlayButton1") && !game.CanTap("singlePlayButton2"));
    }

    [Fact]
    public void The_table_closes_after_ten_minutes_without_sending_a_score()
    {
        using var game = AtTable().Wait(595);
        Assert.True(UI.gamePlay.IsShown);

        // 595 and 5 seconds make up the ten minutes exactly.
        game.Wait(5);

        Assert.False(UI.gamePlay.IsShown);
        Assert.Empty(game.AwaitLobby().Network.CallsTo(Scores));
    }

    [Fact]
    public void The_last_deal_cancels_the_time_limit()
    {
        using var game = AtTable();
        // Five hands use up the deals of slot 1, so the wait of 610 seconds passes the limit
        // without closing the table.
        for (var deal = 0; deal < 5; deal++) game.WinHand(10);

        Assert.True(game.Wait(610).CanTap("ClaimButton"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_last_minutes_score_is_posted_only_for_a_tournament_that_was_joined(bool joined, int posts)
    {
        using var game = TestGame.Start(TestGame.Options.WithConfig("""{ "Ads_Button_CoolDown": {} }"""));
        game.SkipTutorials().AwaitAds();
        if (joined)
        {
            game.JoinSingle(1);
        }
        else
        {
            game.Ads.Script = _ => DemoAnswer.NoFill;
            // Ads were already awaited above. Unless they expire, a loaded one could still play
            // and let the join through.
            game.Ads.ExpireLoadedAds();
            game.Tap("singlePlayButton1").Tap("okButton");
        }

        // Leaves 0.9 minutes, or 54 seconds, on the clock, which puts both cases inside the last
        // minute.
        game.Clock.Advance(TimeSpan.FromMinutes(game.Table.remainingTimeInMinutes - 0.9));

        Assert.Equal(posts, game.Wait(5).Network.CallsTo(Scores).Count());
    }

    [Fact]
    public void In_the_last_twelve_seconds_the_ranking_is_asked_for_without_a_score()
    {
        using var game = AtTable();
        var now = game.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        // An end 11 seconds away falls within the last twelve, where the update asks for the
        // ranking instead of posting a score.
        game.Table.StartCountdown(now + 11_000, now);

        UI.gamePlay.RaiseFivedealUpdateScore();

        Assert.Single(game.Step().Network.CallsTo("getSingleTournamentLeaderBoard"));
        Assert.Empty(game.Network.CallsTo(Scores));
    }
}
