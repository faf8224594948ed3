/*
 * Plays two long scripted runs, a new player's first visit and an hourly tournament from the join
 * to the prize, and checks the totals they leave behind. The scripts do the tapping, so the
 * numbers here must change together with them.
 */
namespace Blackjack.Game.Tests;

public class FirstVisitTests
{
    [Fact]
    public void A_new_player_gets_through_the_tutorials_and_keeps_their_prizes()
    {
        using var game = TestGame.Start().Play("first-visit.txt");

        var steps = game.Network.CallsTo("updateUserToutorial").Select(call => (call.FieldOf("toutorialCount"), call.FieldOf("money")));
        Assert.Equal([("1", "22.50"), ("2", "31.50"), ("3", "45.00"), ("4", "0")], steps);
        Assert.DoesNotContain(game.Network.Calls, call => call.Url.Contains("joinSingle") || call.Url.Contains("scrollbar"));
        Assert.Equal(1.1f, UserManager.instance.walletAmount);
        Assert.Equal("5050", UIManager.instance.mainMenuPanel.coin_Text.Text);
        Assert.True(game.CanTap("livePlayButton") && game.CanTap("singlePlayButton3"));
    }
}

public class WholeHourTests
{
    [Fact]
    public void An_hourly_tournament_is_played_from_the_join_to_the_prize()
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 }).Play("hourly.txt").Wait(3);

        // Sorts the posted scores by whether they came from the slider, so that the bonus can be
        // checked apart from the hands.
        var scores = game.Network.CallsTo("updateScoreForHoulyTournament").ToLookup(call => call.FieldOf("isSlider"), call => int.Parse(call.FieldOf("nGameWin")));
        var bonus = Assert.Single(scores["true"]);
        // Five wins of 1500 make 7500, and the bonus must be a whole number of twentieths of that,
        // in steps of 375.
        Assert.Equal(0, bonus % (5 * 1500 / 20));
        Assert.Equal(12 * 1500 + bonus, UIManager.instance.hourlyResultPanel.oMyRank.nGameWin);
        // 5000 + 18000 + 200 + 50 = 23250.
        Assert.Equal(5000 + 12 * 1500 + 200 + 50, UserManager.instance.playerDetails.user_coin);
        Assert.Single(game.Network.CallsTo("joinHourlyTournament"));
        Assert.True(UserManager.instance.walletAmount >= 1);
        Assert.False(game.Restart().AwaitLobby().CanTap("checkResultButton"));
    }
}
