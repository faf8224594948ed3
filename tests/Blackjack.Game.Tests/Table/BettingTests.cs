/*
 * Plays bets at a live table through taps and reads the table's own state afterwards.
 * TablePlay.Sit seats the player, by default with 1000, and a string of ranks fixes the cards:
 * player, dealer, player, dealer, then the draws in order. A stake leaves the balance at the deal,
 * so balances checked in mid-hand are already lower by it.
 */
namespace Blackjack.Game.Tests;

public class BettingTests
{
    [Fact]
    public void A_chip_over_the_maximum_is_refused_and_Deal_comes_back_even_after_a_double()
    {
        using var game = TablePlay.Sit(balance: 5000).Deal(500, "6 10 5 9 K").Tap("doubleButton").Settle();
        // The first round's 500 stays down undoubled, so chip4 brings the bet to 1000 and chip0 is
        // the one refused.
        game.Stack("10", "10", "9", "9").Tap("chip4").Wait(0.5).Tap("chip0").See("MAX BET AMOUNT REACHED");
        game.Tap("dealButton").AwaitTurn();
        Assert.Equal(1000, game.Table.betAmount);
    }

    [Fact]
    public void A_chip_in_the_air_counts_for_Deal_and_is_taken_back_by_Clear()
    {
        using var game = TablePlay.Sit().Tap("chip3").Tap("clearButton").Wait(1);
        Assert.Equal((0, 0), (game.Table.player.bet, game.Table.player.handChips.Count));

        // Calling the handler goes past the button, so the handler itself has to refuse a deal
        // without a bet.
        game.Table.uiManager.Deal();
        game.See("Tap a Chip To Place Your Bet").Wait(3);
        Assert.False(game.CanTap("dealButton"));

        game.Stack("10", "10", "9", "9").Tap("chip2").Tap("dealButton").AwaitTurn();
        Assert.Equal((50, 950), (game.Table.betAmount, game.Table.balance));
    }

    [Fact]
    public void Auto_deal_repeats_the_bet_until_the_chips_run_out_and_then_offers_more()
    {
        // Both hands are 17 against 19. The two stakes take 210 to 110 and then to 10, which
        // cannot repeat the bet.
        using var game = TablePlay.Sit(balance: 210).Bet(100).Stack("10 10 7 9 10 10 7 9".Split(' ')).Tap("autoDealButton");
        game.Tap("standButton").AwaitTurn();
        Assert.Equal((10, true), (game.Table.balance, game.Table.uiManager.bottomHUDDown));

        game.Settle().Until(() => game.Table.uiManager.coinAddPanel.IsShown, "the top-up");
        Assert.Equal((false, 0), (game.Table.isAutoDealOn, game.Table.player.bet));
    }

    [Fact]
    public void Nothing_deals_after_the_hourly_cut_off()
    {
        using var game = TablePlay.Sit().Bet(100).Stack("10", "10", "K", "9").Tap("autoDealButton").AwaitTurn();
        game.Clock.Advance(TimeSpan.FromMinutes(53));
        game.Wait(35).Tap("standButton").See("Tournament Ending Soon");
        game.Table.uiManager.Deal();
        game.Wait(5);
        // 1100 is 1000 - 100 + 200; another deal would have taken a new stake and changed it.
        Assert.Equal((1100, 2), (game.Table.balance, game.Table.player.handCards.Count));
        Assert.Single(game.Posts(Constant.UpdateScoreForHoulyTournament));
    }

    [Fact]
    public void Each_hand_of_a_split_may_be_doubled_once()
    {
        // The split deals 3 and 2 for 11 and 10, and the doubles draw K and 9 for 21 and 19
        // against 19. Four stakes leave 600; the win returns 400 and the push 200.
        using var game = TablePlay.Sit().Deal(100, "8 10 8 9 3 2 K 9").Tap("splitButton").Tap("doubleButton");
        game.Until(() => game.Table.currentHandName == GameManager.RightHand, "the right hand").AwaitTurn();
        game.Tap("doubleButton");
        Assert.False(game.TryTap("doubleButton"));
        Assert.Equal(["Player Wins", "Push"], game.Settle().Outcomes);
        Assert.Equal(1200, game.Table.balance);
    }

    [Fact]
    public void A_hint_names_a_move_that_is_on_offer_and_lasts_until_the_next_move()
    {
        using var game = TablePlay.Sit().Deal(100, "A 5 4 9 3").Tap("hintButton");
        Assert.Equal(["DOUBLE"], Highlighted(game));
        game.Tap("hitButton").AwaitTurn();
        Assert.Empty(Highlighted(game));
        // A 4 3 is a soft 18, which the chart doubles against a 5 or else stands; three cards
        // leave only the stand.
        game.Tap("hintButton");
        Assert.Equal(["STAND"], Highlighted(game));

        game.Settle().Table.allowAutoHint = true;
        game.Deal(100, "8 9 8 9").AwaitTurn();
        Assert.Equal(["SPLIT"], Highlighted(game));
    }

    /// <param name="tutorial">The first deals 11 against a ten, which the book doubles; the second 14 against 6, which it stands.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void In_a_guided_hand_the_hint_shows_the_move_that_the_lesson_allows(int tutorial)
    {
        using var game = TestGame.Start().LogInAsGuest();
        if (tutorial > 1) game.SkipSingleTutorials(tutorial - 1);
        game.JoinSingle(tutorial).Tap("chip2").Tap("dealButton").See("Press HIT").Tap("hintButton");
        Assert.Equal(["HIT"], Highlighted(game));
    }

    static IEnumerable<string?> Highlighted(GameDriver game) =>
        game.Stage.Root.ShownNodes().OfType<Hint>().Select(hint => hint.Closest<Button>()?.Text);
}
