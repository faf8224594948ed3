/*
 * Covers when closing the hourly result panel offers the sibling app, whose presence on the device
 * is set through settings.json. One test gets there by playing and follows the offer to the store;
 * the other sets the counters and closes the panel directly.
 */
namespace Blackjack.Game.Tests;

public class CrossPromotionTests
{
    static DriverOptions WithSiblingApp => TestGame.Options.WithFile("settings.json", """{ "SiblingAppInstalled": true }""");

    [Fact]
    public void The_sibling_app_is_offered_when_the_first_hourly_leaderboard_closes()
    {
        using var game = TestGame.Start(WithSiblingApp).PlayFirstHourlyHand();

        game.Tap("rankButton").Tap("closeButton").See("Play Tovan").Wait(2).Tap("claimButton");

        Assert.Equal("/store/apps/details?id=com.kestravo.quellbury", Assert.Single(game.Computer.Opened).PathAndQuery);
        game.WinHand(50);
    }

    /// <summary>
    /// Measured against five games, not preinstalled and the sibling app present, each row changes
    /// one thing, so each condition is tested alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(5, true, true)]
    [InlineData(5, false, false)]
    public void It_is_offered_only_after_five_games_and_to_those_who_installed_it_themselves(
        int games, bool preinstalled, bool installed)
    {
        using var game = TestGame.Start(installed ? WithSiblingApp : TestGame.Options).SkipTutorials();
        var ui = UI;
        (ui.completedGameCounter, ui.ispreinstall) = (games, preinstalled);

        ui.hourlyResultPanel.OnClosePanel();

        Assert.False(ui.crossPromotionalPanel.Active);
    }
}
