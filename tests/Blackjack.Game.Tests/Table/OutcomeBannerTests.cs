/*
 * Refuses two chips on top of a full bet and follows the opacity of the rules print until a deal
 * interrupts the second banner.
 */
namespace Blackjack.Game.Tests;

public class OutcomeBannerTests
{
    [Fact]
    public void The_rules_print_stays_away_under_a_second_banner_and_comes_back_even_if_a_deal_cuts_that_short()
    {
        using var game = TablePlay.Sit().Bet(1000).Stack("10", "10", "K", "9");
        var print = game.Table.uiManager.tableRules;
        game.Tap("chip0").Wait(1.5).Tap("chip0").Wait(1.5);
        Assert.Equal(0, print.Opacity);
        game.Tap("autoDealButton").AwaitTurn();
        Assert.Equal(1, print.Opacity);
    }
}
