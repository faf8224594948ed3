/*
 * Plays whole rounds with a fixed order of cards and checks the banner, balance, stored balance
 * and score post that come out. Ranks are dealt player, dealer, player, dealer, and then drawn;
 * the dealer's second card is the hidden one. Settle carries a round to its end even from the
 * player's turn, so a test need not tap stand. Some tests change the balance or the shoe in
 * mid-round to reach refusals that ordinary play seldom meets.
 */
namespace Blackjack.Game.Tests;

public class RoundTests
{
    /// <summary>
    /// The net is the change in balance, while the score leaves insurance out and counts a push as
    /// the stake. So 20 against 17 with insurance scores 100 but nets 100 - 50 = 50.
    /// </summary>
    [Theory]
    [InlineData(25, "A 9 K 7", "", "Blackjack", +37, 37, "true")]
    [InlineData(100, "A A K K", "", "Push", 0, 100, "Draw")]
    [InlineData(100, "9 K 9 A", "", "Dealer Blackjack", -100, 0, "false")]
    [InlineData(100, "10 6 2 4", "standButton", "You Won 100", +100, 100, "true")]
    [InlineData(100, "10 10 7 4 K", "standButton", "You Won 100", +100, 100, "true")]
    [InlineData(100, "10 10 7 9", "standButton", "Dealer Wins", -100, 0, "false")]
    [InlineData(100, "10 2 6 3 K", "hitButton", "Player Bust", -100, 0, "false")]
    [InlineData(125, "6 10 5 9 K", "doubleButton", "You Won 250", +250, 250, "true")]
    [InlineData(125, "6 10 5 9 2", "doubleButton", "Dealer Wins", -250, 0, "false")]
    [InlineData(100, "10 A 9 K", "insuranceButton", "You Won 150", 0, 0, "false")]
    [InlineData(100, "10 A 9 K", "cancelInsuranceButton", "Dealer Blackjack", -100, 0, "false")]
    [InlineData(100, "10 A K 7", "insuranceButton standButton", "You Won 100", +50, 100, "true")]
    public void A_round_is_paid_and_posted_once(
        int bet, string cards, string taps, string banner, int net, int score, string result)
    {
        using var game = TablePlay.Sit(balance: 1000);
        // Counted before the cards are stacked on top. An equal count at the end means that the
        // round used exactly the cards listed, with no extra draw by the dealer.
        var cardsLeft = game.Table.shoe?.Count;
        game.Deal(bet, cards);
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Tap(tap);
        game.See(banner).Settle().Wait(3);

        var post = Assert.Single(game.Posts(Constant.UpdateScoreForHoulyTournament));
        Assert.Equal(($"{score}", result, $"{1000 + net}"), (post["nGameWin"], post["result"], post["chips"]));
        Assert.Equal($"{1000 + net}", game.Table.uiManager.gamePlay.HourlytotalCoinText.Text);
        Assert.Equal(cardsLeft, game.Table.shoe?.Count);
        // The bet stays down for the next round at its first size: 125 doubled to 250 is 125
        // again, with the chips to match.
        Assert.Equal(bet, game.Table.player.bet);
        Assert.Equal(ChipChange.Make(bet, game.Table.uiManager.chipValues).Chips.Count, game.Table.player.handChips.Count);
        Assert.True(game.CanTap("dealButton"));
    }

    [Fact]
    public void The_hole_card_stays_off_the_badge_and_a_soft_hand_records_its_total_in_play()
    {
        // The player has A 6, shown as 7/17, and the dealer 10 9, whose 19 would give the hidden
        // card away.
        using var game = TablePlay.Sit().Deal(100, "A 10 6 9").AwaitTurn();
        Assert.Contains("7/17", game.Texts);
        Assert.DoesNotContain("19", game.Texts);

        // A new card back has to reach the hidden card that already lies on the table.
        game.Table.SetCardBackSprite(CardArt.Backs[3]);
        Assert.Same(CardArt.Backs[3], game.Table.dealer.handCards[1].Sprite);

        var post = game.Settle().Posts(Constant.UpdateScoreForHoulyTournament).Single();
        Assert.Equal(("17", "19", "100"), (post["playerCardTotal"], post["botCardTotal"], post["betAmount"]));
    }

    [Fact]
    public void A_split_posts_the_score_of_both_hands()
    {
        // The split makes 11 and 18 against 18, and the double draws a 10 for 21. The scores are
        // 200 for the win and 100 for the push; the balance goes from 700 to 1200.
        using var game = TablePlay.Sit().Deal(100, "8 10 8 8 3 K 10").Tap("splitButton").Tap("doubleButton").AwaitTurn().Settle();
        Assert.Equal(["Player Wins", "Push"], game.Outcomes);
        Assert.Equal(1200, game.Table.balance);
        Assert.Equal("300", game.Posts(Constant.UpdateScoreForHoulyTournament).Single()["nGameWin"]);
    }

    [Fact]
    public void A_split_stake_is_stored_at_once_even_when_nothing_comes_back()
    {
        // Both hands are 18 against 19, so no payout follows that could store the balance; taking
        // the stakes has to do it.
        using var game = TablePlay.Sit().Deal(100, "8 10 8 9 K K").Tap("splitButton").Tap("standButton").Tap("standButton");
        Assert.Equal(["Dealer Wins", "Dealer Wins"], game.Settle().Outcomes);
        Assert.Equal((800, 800), (game.Table.balance, Prefs.GetInt(GameManager.BalanceKey)));
    }

    [Fact]
    public void A_busted_split_hand_stands_once_and_the_dealer_still_plays_against_the_other()
    {
        // The left hand goes 10, 15, 25 and the right hand holds 19. The dealer's 12 draws the
        // last K and busts, which would not happen if the first bust ended the round.
        using var game = TablePlay.Sit().Deal(100, "K 6 10 6 5 9 K K").Tap("splitButton").Tap("hitButton");
        while (game.Table.currentHandName == GameManager.LeftHand)
        {
            Assert.False(game.TryTap("standButton") || game.TryTap("hitButton"));
            game.Step();
        }

        Assert.Equal(["Player Bust", "Dealer Bust"], game.Settle().Outcomes);
    }

    /// <summary>
    /// After the stake of 100, 149 leaves 49, short of the 50 for insurance; 199 leaves 99, enough
    /// for that but not for a second bet; 200 leaves exactly 100.
    /// </summary>
    [Theory]
    [InlineData(149, false, false)]
    [InlineData(199, true, false)]
    [InlineData(200, true, true)]
    public void Only_what_the_balance_covers_is_on_offer(int balance, bool insurance, bool secondBet)
    {
        using var game = TablePlay.Sit(balance).Deal(100, "8 A 8 7");
        game.Until(() => game.Table.Phase is RoundPhase.InsuranceOffer or RoundPhase.PlayerTurn, "the deal");
        // Tapping cancel also declines the offer, so the turn can begin with the balance
        // untouched.
        Assert.Equal(insurance, game.TryTap("cancelInsuranceButton"));
        game.AwaitTurn();
        Assert.Equal((secondBet, secondBet), (game.CanTap("doubleButton"), game.CanTap("splitButton")));
    }

    [Fact]
    public void A_tap_meant_for_stand_buys_no_insurance_that_has_just_come_under_it()
    {
        // This round only serves to find where stand lies, so that the pointer can rest there
        // before the offer appears.
        using var game = TablePlay.Sit().Deal(100, "10 6 8 4").AwaitTurn();
        var stand = new Onlooker(game.Stage).Reach("standButton")!.Value;
        game.Settle().Deal(100, "10 A 9 K");
        game.Stage.Input.MovePointer(stand);
        game.Until(() => game.Table.Phase == RoundPhase.InsuranceOffer, "the offer");
        var ui = game.Table.uiManager;
        // Unless an insurance control really lies under the pointer, the ignored click below would
        // prove nothing.
        Assert.Contains(game.Stage.Input.ControlAt(stand), new Control[] { ui.insuranceButton, ui.cancelInsuranceButton });

        game.Click(stand).Wait(0.1);
        Assert.Equal(RoundPhase.InsuranceOffer, game.Table.Phase);
        game.Wait(Input.SettleSeconds).Click(stand).Wait(0.1);
        Assert.NotEqual(RoundPhase.InsuranceOffer, game.Table.Phase);
    }

    [Fact]
    public void A_stake_that_the_balance_no_longer_covers_is_refused()
    {
        using var game = TablePlay.Sit().Deal(100, "8 10 8 9").AwaitTurn();
        // The first 100 is already staked, so 99 falls one short of a double or a split. The hand
        // stays at 16 and loses to 19.
        game.Table.balance = 99;
        game.Tap("doubleButton").Tap("splitButton").Settle().Wait(2);
        Assert.Equal(["Dealer Wins"], game.Outcomes);
        Assert.Equal(99, game.Table.balance);

        game.Table.balance = 100;
        game.Bet(100).Table.balance = 99;
        game.Tap("dealButton").See(Outcome.NoBet);
        Assert.Equal(99, game.Table.balance);
    }

    [Fact]
    public void The_last_card_of_the_shoe_stops_a_split_and_the_dealer_but_not_a_hit()
    {
        using var game = TablePlay.Sit().Deal(100, "8 2 8 3").AwaitTurn();
        // A split needs two cards and is refused with one left. The hit takes that card for 18,
        // and the dealer, with nothing to draw, stays on 5.
        game.Table.shoe = new Stack<string>(["Clubs-2"]);
        game.Tap("splitButton").Tap("hitButton").Settle();
        Assert.Equal(["Player Wins"], game.Outcomes);
        Assert.Equal((1100, 5), (game.Table.balance, game.Table.botCardTotal));

        game.Deal(100, "2 10 3 9").AwaitTurn().Table.shoe?.Clear();
        game.Tap("hitButton").AwaitTurn();
        Assert.Equal(3, game.Table.player.handCards.Count);
    }

    [Fact]
    public void A_card_that_cannot_be_dealt_is_logged_and_the_round_goes_on()
    {
        using var game = TablePlay.Sit().Deal(100, "10 10 7 9").AwaitTurn();
        // The failed hit adds nothing, so the player still has 17 and loses to 19.
        game.Table.StackShoe("Joker");
        Assert.Equal(["Dealer Wins"], game.Tap("hitButton").Settle().Outcomes);
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("Hit() Error: ") && entry.Message.Contains("Joker"));
    }

    [Theory]
    [InlineData(79, 79)]
    [InlineData(78, 312)]
    public void The_shoe_is_renewed_between_rounds_once_it_reaches_the_cut(int cardsLeft, int afterwards)
    {
        using var game = TablePlay.Sit();
        Assert.All(game.Table.shoe!.CountBy(name => name), card => Assert.Equal(6, card.Value));
        // Rebuilding the stack reverses its order, which does not matter because only the count is
        // checked.
        game.Table.shoe = new Stack<string>(game.Table.shoe!.Take(cardsLeft));

        // The round uses up the four cards stacked for it, so the count is back at 79 or 78 when
        // the cut is checked. A renewed shoe holds 6 * 52 = 312 and hides the used deck.
        game.Deal(10, "A 9 K 7").Settle();
        Assert.Equal((afterwards, afterwards == cardsLeft), (game.Table.shoe?.Count, game.Table.isUsedDeckVisible));
    }

    [Theory]
    [InlineData(0, 52, "GenerateDeck: numberOfDecks invalid")]
    [InlineData(6, 0, "GenerateDeck: cardSprite is NULL or empty")]
    [InlineData(6, 1, "GenerateDeck: no cards generated")]
    public void A_shoe_that_cannot_be_filled_leaves_the_old_one_and_says_why(int decks, int faces, string error)
    {
        using var game = TablePlay.Sit();
        var (table, shoe) = (game.Table, game.Table.shoe);
        if (faces < 52) table.cardSprite.Clear();
        // One entry gets past the check for an empty set, so the later check on the cards made has
        // to catch it.
        if (faces == 1) table.cardSprite[""] = CardArt.Backs[0];
        table.numberOfDecks = decks;

        table.GenerateDeck();

        Assert.Same(shoe, table.shoe);
        Assert.Equal(error, game.Log.Last(entry => entry.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void An_up_card_without_a_value_counts_nothing_and_is_no_ace()
    {
        using var game = TablePlay.Sit();
        var dealer = game.Table.dealer;
        dealer.handCardsNames.Add("Spades-Z");
        Assert.Equal((0, false), (dealer.GetUpcard(), dealer.IsUpcardAce()));
        Assert.True(game.Logged("[Dealer] Card value not found for: Spades-Z"));
    }

    [Fact]
    public void Overlapping_counts_all_apply_and_only_the_display_trails()
    {
        using var game = TablePlay.Sit(balance: 1000);
        game.Table.UpdateBalance(-300);
        game.Wait(0.3).Table.UpdateBalance(+1000);
        game.Wait(0.3).Table.balance += 50;
        // UpdateBalance stores its result at once, 1000 - 300 + 1000 = 1700, while setting balance
        // directly changes only the value in play.
        Assert.Equal((1750, 1700), (game.Table.balance, Prefs.GetInt(GameManager.BalanceKey)));
        Assert.InRange(game.Table.ShownBalance, 1001, 1749);
        Assert.Contains("1750", game.Wait(0.8).Texts);
    }

    [Fact]
    public void The_fullest_split_stays_on_the_felt_with_every_index_in_view()
    {
        using var game = TablePlay.Sit(balance: 2000);
        for (var chip = 0; chip < 100; chip++) game.Tap("chip0").Wait(0.35);
        // Each hand reaches seven cards without a bust: 2 A 2 A A 3 10 is 20 and 2 A 3 A 10 A A is
        // 19.
        game.Deal(1000, "2 10 2 8 A A 2 A A 3 10 3 A 10 A A").Tap("splitButton");
        var (left, right) = (game.Table.splitLeft, game.Table.splitRight);
        while (right.handCards.Count < 7)
            game.Tap(game.AwaitTurn().Table.GetCurrentHand().handCards.Count < 7 ? "hitButton" : "standButton");
        game.AwaitTurn();

        // The first seven edges belong to the left hand, so edges[7] is where the right hand
        // begins.
        var edges = left.handCards.Concat(right.handCards).Select(card => card.CanvasBounds.Left).ToList();
        Assert.All(edges.Zip(edges.Skip(1)), pair => Assert.True(pair.Second - pair.First > 50));
        Assert.True(left.handCards[^1].CanvasBounds.Right < edges[7]);
        var felt = new SkiaSharp.SKRect(0, 250, Canvas.Width, 1700);
        Assert.All(left.ShownNodes().Concat(right.ShownNodes()), node => Assert.True(felt.Contains(node.CanvasBounds)));
    }
}
