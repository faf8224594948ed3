/*
 * Checks the offerwall from the lobby tab to the wallet: payouts, the card's count of offers, the
 * conditions that keep it closed, and the hand that points at the tab. Country and config are set
 * before the start, and results are read from the screen, the events and the wallet.
 */
namespace Blackjack.Game.Tests;

public class OfferwallTests
{
    /// <summary>
    /// True only while every part of the hand is shown, so one hidden part is enough to make it
    /// false.
    /// </summary>
    static bool HintShows => UI.mainMenuPanel.oferWallPanel.TabHint.Children.All(part => part.IsShown);

    [Fact]
    public void An_offer_is_paid_into_the_wallet_once()
    {
        using var game = TestGame.Start().Play("offerwall.txt");

        Assert.Equal(0.5f, User.walletAmount);
        Assert.Equal("$ 0.5", Assert.Single(game.Events("currency_earned"))["amount"]);
        Assert.Equal(2, game.Events("offerwall_link_open").Count);
        Assert.False(game.Tap("backButton").Tap("View Offers").See("Done").CanTap("puzzle"));
    }

    [Fact]
    public void Cash_flies_after_a_payout_and_not_on_a_later_visit()
    {
        using var game = TestGame.Start().SkipTutorials();

        game.Tap("Earn More").Tap("View Offers").Tap("farm").Wait(4).See("$1.50 / $1.00");
        Assert.Contains(Sounds.CoinCollect, game.Audio.Heard);

        // Forgets the payout's own sounds, so that any coin sound after this comes from the second
        // visit.
        game.Audio.Heard.Clear();
        game.Tap("BlackJack").Tap("Earn More").Wait(4);
        Assert.DoesNotContain(Sounds.CoinCollect, game.Audio.Heard);
    }

    /// <summary>
    /// One config leaves the figure out and the other gives text that is no number. In both cases
    /// the card must fall back to the five offers in the list.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "ActiveOffers": "abc" }""")]
    public void The_card_counts_the_offers_that_the_offerwall_lists_also_when_its_figure_does_not_read(string config)
    {
        using var game = TestGame.Start(TestGame.Options.In("US").WithConfig(config)).SkipTutorials();

        game.Tap("Earn More").See("5 Active Offers").Tap("View Offers").See("Finish");

        Assert.Equal(5, game.Texts.Count(text => text == "Finish"));
    }

    /// <summary>
    /// Each row closes the offerwall in its own way, and the last line on the card changes with it.
    /// The promise is in the player's currency.
    /// </summary>
    [Theory]
    [InlineData("IN", "{}", "Earn up to ₹270", "₹0 / ₹100")]
    [InlineData("DE", "{}", "Earn up to $3.00", "not open in your region")]
    [InlineData("US", """{ "IsOfferwall_Enable": false }""", "Earn up to $3.00", "$0.00 / $1.00")]
    [InlineData("US", """{ "Offerwall_Days": 3 }""", "Earn up to $3.00", "Unlocks in 3 Days")]
    public void The_offerwall_stays_closed_unless_the_country_the_flag_and_the_day_allow(
        string country, string config, string promise, string line)
    {
        using var game = TestGame.Start(TestGame.Options.In(country).WithConfig(config)).SkipTutorials();

        game.Tap("Earn More").See("Coming Soon").See(promise).See(line);

        Assert.False(game.CanTap("View Offers"));
    }

    [Fact]
    public void The_hand_points_at_the_tab_until_the_tab_has_been_opened()
    {
        using var game = TestGame.Start().SkipTutorials().Until(() => HintShows, "the hand");
        // A restart alone must not clear the hint, but once the tab has been opened it must stay
        // away, after a restart too.
        game.Restart().AwaitLobby().Wait(2);
        Assert.True(HintShows);

        game.Tap("Earn More");
        Assert.False(HintShows);
        game.Tap("BlackJack").Wait(2);
        Assert.False(HintShows);
        game.Restart().AwaitLobby().Wait(2);
        Assert.False(HintShows);
    }
}
