/*
 * Plays blackjack with chosen cards and saves a picture at each stage. The tutorial has its own
 * driver, disposed before a second one joins the hourly table. The hands share that second driver,
 * so each settles and waits before the next one bets.
 */
namespace Blackjack.Playtest;

sealed class TableTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        Tutorial(options);
        using var game = new GameDriver(options).SkipTutorials().JoinHourly();
        Save(game, "table-empty");
        OneHand(game);
        Insurance(game);
        Split(game);

        game.Bet(1000).Tap("chip0");
        Save(game, "table-max-bet");
        game.Wait(2).Bet(100).Stack("10", "9", "K", "J").Tap("autoDealButton");
        Save(game, "table-auto-deal", settle: 4);
        game.Tap("autoDealButton").Settle();
    }

    void Tutorial(DriverOptions options)
    {
        using var game = new GameDriver(options).LogInAsGuest().JoinSingle(1);
        Save(game, "table-tutorial-chip");
        Save(game.Tap("chip2").See("press DEAL"), "table-tutorial-deal");
        Save(game.Tap("dealButton").See("Press HIT"), "table-tutorial-hit");
    }

    void OneHand(GameDriver game)
    {
        Save(game.Bet(285), "table-betting");
        // Cards go to player and dealer in turn: A and 6 against K and 9, which is 19. The hit
        // draws the 4 for 21.
        game.Stack("Hearts-A", "Spades-K", "Clubs-6", "Diamonds-9", "Hearts-4").Tap("dealButton");
        Save(game, "table-dealing", settle: 1.35);
        Save(game.Tap("hintButton"), "table-hint", settle: 0.4);
        Save(game.Tap("hitButton").See("You Won"), "table-win", settle: 0.3);
        game.Settle().Wait(2);
    }

    void Insurance(GameDriver game)
    {
        // The dealer's ace brings the offer, and the 8 with it makes 19, not blackjack, so the
        // insurance loses.
        game.Deal(150, "Q A 7 8").Until(() => game.CanTap("insuranceButton"), "the offer");
        Save(game, "table-insurance-offer");
        Save(game.Tap("insuranceButton"), "table-insurance-taken", settle: 1.5);
        Save(game.See("Insurance Lost"), "table-insurance-lost");
        game.Settle().Wait(2).Tap("clearButton");
    }

    /// <summary>The fullest table there can be: a hundred chips on each of two hands of seven cards.</summary>
    void Split(GameDriver game)
    {
        for (var chip = 0; chip < 100; chip++) game.Tap("chip0").Wait(0.35);
        // A pair of twos faces 18. Twelve cards remain, six a hand: one each on the split, then
        // five hits, reaching 20 and 19 without a bust.
        game.Stack("2", "10", "2", "8", "A", "A", "2", "A", "A", "3", "10", "3", "A", "10", "A", "A").Tap("dealButton");
        Save(game.Tap("splitButton"), "table-splitting");
        foreach (var hand in (Player[])[game.Table.splitLeft, game.Table.splitRight])
        {
            while (hand.handCards.Count < 7) game.Tap("hitButton");
            // Standing on the left hand passes play to the right.
            if (hand == game.Table.splitLeft) game.Tap("standButton");
        }

        Save(game, "table-split");
        game.Settle().Wait(2);
    }
}
