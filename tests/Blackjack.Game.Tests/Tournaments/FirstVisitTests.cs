/*
 * Plays a new player's first visit from a script, then checks the tutorial steps sent to the
 * server and the prizes kept.
 */
namespace Blackjack.Game.Tests;

public class FirstVisitTests
{
    [Fact]
    public void A_new_player_gets_through_the_tutorials_and_keeps_their_prizes()
    {
        using var game = TestGame.Start().Play("first-visit.txt");

        var steps = game.Network.CallsTo("updateUserToutorial")
            .Select(call => (call.FieldOf("toutorialCount"), call.FieldOf("money")));
        Assert.Equal([("1", "22.50"), ("2", "31.50"), ("3", "45.00"), ("4", "0")], steps);
        Assert.DoesNotContain(game.Network.Calls, call => call.Url.Contains("joinSingle") || call.Url.Contains("scrollbar"));
        // The steps' money adds up to 99, and 99 / 90 = 1.1; ₹270 against $3.00 on the offerwall
        // card has the same ratio.
        Assert.Equal(1.1f, User.walletAmount);
        Assert.Equal("5050", UI.mainMenuPanel.coin_Text.Text);
        Assert.True(game.CanTap("livePlayButton") && game.CanTap("singlePlayButton3"));
    }
}
