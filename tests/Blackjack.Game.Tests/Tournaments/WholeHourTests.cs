/*
 * Plays a scripted hourly tournament from joining to the prize, then checks the scores sent, the
 * coins and cash gained, and that no result waits after a restart.
 */
namespace Blackjack.Game.Tests;

public class WholeHourTests
{
    [Fact]
    public void An_hourly_tournament_is_played_from_the_join_to_the_prize()
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 }).Play("hourly.txt").Wait(3);

        var scores = game.Network.CallsTo("updateScoreForHoulyTournament")
            .ToLookup(call => call.FieldOf("isSlider"), call => int.Parse(call.FieldOf("nGameWin")));
        var bonus = Assert.Single(scores["true"]);
        Assert.Equal(0, bonus % (5 * 1500 / 20));
        Assert.Equal(12 * 1500 + bonus, UI.hourlyResultPanel.oMyRank.nGameWin);
        // The slider bonus raises the tournament score but not the coins: 5000 + 18000 + 200 + 50
        // = 23250.
        Assert.Equal(5000 + 12 * 1500 + 200 + 50, Account.user_coin);
        Assert.Single(game.Network.CallsTo("joinHourlyTournament"));
        Assert.True(User.walletAmount >= 1);
        Assert.False(game.Restart().AwaitLobby().CanTap("checkResultButton"));
    }
}
