/*
 * Plays random rounds frame by frame and compares the table's balance with one that Accountant
 * works out separately. Accountant listens to the log, where one message marks the start of a
 * round and another the end of a hand, and reads the cards at that moment. The two balances are
 * comparable only in the betting phase, because the table takes stakes at the deal while the books
 * enter just the net result.
 */
using CsCheck;

namespace Blackjack.Game.Tests;

/// <summary>Hammers every control, on offer or not, while an accountant keeps books of their own.</summary>
public class RandomPlayTests
{
    const int Seconds = 240;

    // Rich in pairs, aces and naturals, where the rules branch.
    static readonly string[] Ranks = ["A", "A", "5", "8", "8", "10", "K", "K"];

    /// <summary>
    /// A move is made either by tapping the control or by calling the handler, which also reaches
    /// moves that are not on offer. The second splitButton entry doubles the odds of a split, to 2
    /// in 15.
    /// </summary>
    static readonly (string Control, Action<UIManager> Handler)[] Moves =
    [
        ("chip0", ui => ui.AddChip(0)), ("chip1", ui => ui.AddChip(1)),
        ("chip3", ui => ui.AddChip(3)), ("chip4", ui => ui.AddChip(4)),
        ("clearButton", ui => ui.Clear()), ("dealButton", ui => ui.Deal()), ("autoDealButton", ui => ui.Deal()),
        ("hitButton", ui => ui.HitClick()), ("standButton", ui => ui.Stand()), ("hintButton", ui => ui.hintManager.ShowHint()),
        ("doubleButton", ui => ui.Double()), ("splitButton", ui => ui.Split()), ("splitButton", ui => ui.Split()),
        ("insuranceButton", ui => ui.Insurance()), ("cancelInsuranceButton", ui => ui.CancelInsurance()),
    ];

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void No_run_of_taps_makes_or_loses_a_chip(int fps) =>
        Gen.Select(Gen.Int, Gen.Int[30, 3000], Gen.Double[0.05, 0.9])
            .Sample((seed, balance, haste) => Play(fps, new Random(seed), balance, haste), iter: 3, threads: 1);

    static void Play(int fps, Random random, int balance, double haste)
    {
        using var game = TablePlay.Sit(balance, TestGame.Options with { Fps = fps });
        var (table, ui) = (game.Table, game.Table.uiManager);
        var books = new Accountant(table);
        game.Stage.Logger.Written += books.Overhear;
        game.Stack(random.GetItems(Ranks, 300));

        for (var frame = 0; frame < Seconds * fps; frame++)
        {
            if (random.NextDouble() < haste)
            {
                var (control, handler) = Moves[random.Next(Moves.Length)];
                if (random.Next(2) == 0) game.TryTap(control);
                else handler(ui);
            }

            game.Step();
            Assert.True(table.balance >= 0);
            if (table.Phase != RoundPhase.Betting) continue;
            Assert.Equal(books.Balance, table.balance);

            ui.winPointSliderPanel.Active = ui.coinAddPanel.Active = false;
            // Both sides are topped up together, or the refill would look like chips made from
            // nothing.
            if (table.balance < 10) table.balance = books.Balance = balance;
        }

        // Auto deal goes off first, since it would keep starting rounds and there would be no last
        // one.
        if (table.isAutoDealOn) ui.ToggleAutoDeal();
        game.Until(() =>
        {
            ui.CancelInsurance();
            ui.Stand();
            return table.Phase == RoundPhase.Betting;
        }, "the last round to end").Wait(2);

        // The wait before this lets the displayed balance, which trails the real one, catch up.
        Assert.Equal((books.Balance, books.Balance), (table.balance, table.ShownBalance));
        Assert.Equal(books.HandsDealt, game.Outcomes.Count());
        Assert.Equal(books.Rounds, game.Posts(Constant.UpdateScoreForHoulyTournament).Count);
        // A table stuck early would pass the other checks with hardly a round played.
        Assert.True(books.Rounds > 5, "The table seized up.");
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>Works out from the cards and the stakes alone what the balance should be.</summary>
    sealed class Accountant(GameManager table)
    {
        public int Balance { get; set; } = table.balance;
        public int Rounds { get; private set; }
        public int HandsDealt { get; private set; }

        /// <summary>
        /// This depends on the wording of both messages, and on the ended hand still being the
        /// current one when the second is logged.
        /// </summary>
        public void Overhear(LogEntry entry)
        {
            if (entry.Message.StartsWith("Current bet == ")) (Rounds, HandsDealt) = (Rounds + 1, HandsDealt + 1);
            if (!entry.Message.StartsWith("EndRound started")) return;

            var (hand, stake) = (table.GetCurrentHand(), table.betAmount);
            var (mine, dealers) = (hand.GetHandTotal(), table.dealer.GetHandTotal());
            var natural = hand == table.player && mine == 21 && hand.handCards.Count == 2;
            var dealersNatural = dealers == 21 && table.dealer.handCards.Count == 2;

            // A split ends twice, left hand first, so insurance is left for the other hand and is
            // counted once. For a stake of 100 it nets 150 - 50 = +100 against a dealer's
            // blackjack and otherwise -50.
            if (hand == table.splitLeft) HandsDealt++;
            else if (table.insuranceTaken) Balance += (dealersNatural ? stake * 3 / 2 : 0) - stake / 2;
            // The order matters: a bust loses even if the dealer busts too, and two naturals fall
            // through to a difference of 0. A natural on 25 earns 37, rounded down.
            Balance += natural && !dealersNatural ? hand.bet * 3 / 2
                : mine > 21 ? -hand.bet
                : dealers > 21 ? hand.bet
                : Math.Sign(mine - dealers) * hand.bet;
        }
    }
}
