/*
 * Covers the single-player tournament: its count of deals, its early end, its clock and its guided
 * first hand. The guided tests log in as a guest and join without skipping the tutorials; the
 * others skip them first and deal their own cards. In the guided hand the table waits for one
 * particular control at each step, so the tests look for the instruction before they tap.
 */
using SkiaSharp;

namespace Blackjack.Game.Tests;

public class SingleRoundTests
{
    [Fact]
    public void Each_hand_of_a_split_is_a_deal_and_the_last_deal_leads_to_the_bonus()
    {
        using var game = TestGame.Start().SkipTutorials().JoinSingle(1);
        for (var deal = 0; deal < 3; deal++) game.Deal(100, "10 10 K 9").Settle();
        // Both split hands make 20 against 19. They count as deals 4 and 5 but share one post, so
        // round 4 is missing and round 5 carries 200.
        game.Deal(100, "K 10 K 9 Q Q").Tap("splitButton").Settle().See("Round Over");
        game.Until(() => game.Table.uiManager.winPointSliderPanel.IsShown, "the bonus");

        var posts = game.Posts(Constant.FivedealUpdateScoreAPI).Select(post => (post["round"], post["incScore"]));
        Assert.Equal([("1", "100"), ("2", "100"), ("3", "100"), ("5", "200")], posts);
        Assert.Equal(2500, Prefs.GetInt(GamePlay.BALANCE_KEY));
    }

    [Fact]
    public void A_stack_under_25_ends_the_tournament_early_unless_insurance_refills_it()
    {
        using var game = TestGame.Start().SkipTutorials().JoinSingle(1);
        game.Table.balance = 150;
        // The stake and the insurance take 150 down to 0 in mid-hand. The dealer's blackjack pays
        // 150 back, so the stack must be judged only after the payout.
        game.Deal(100, "10 A 9 K").Tap("insuranceButton").Settle();
        Assert.Equal((RoundPhase.Betting, 150), (game.Table.Phase, game.Table.balance));

        // 124 less the lost 100 leaves 24, one below the limit.
        game.Table.balance = 124;
        game.Deal(100, "10 10 7 9").Settle().See("Round Over");
    }

    [Fact]
    public void The_clock_runs_on_through_deals_and_posts_once_in_the_last_minute_but_not_at_the_very_end()
    {
        using var game = TestGame.Start().SkipTutorials().JoinSingle(1);
        var now = game.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        // With 70 seconds on the clock, the last minute begins about ten seconds into the wait,
        // while the hand is still open; the only post carries an incScore of 0.
        game.Table.StartCountdown(now + 70_000, now);
        game.Deal(100, "10 10 K 9").Wait(60).Settle();
        Assert.Equal("0", Assert.Single(game.Posts(Constant.FivedealUpdateScoreAPI))["incScore"]);
    }

    [Fact]
    public void The_tutorial_leaves_one_control_open_at_each_step_and_ends_on_21()
    {
        using var game = TestGame.Start().LogInAsGuest().JoinSingle(1);
        string[] controls =
        [
            "chip0", "chip2", "chip4", "clearButton", "dealButton", "autoDealButton",
            "hitButton", "standButton", "doubleButton",
        ];
        (string, string)[] steps = [("Tap the chip", "chip2"), ("press DEAL", "dealButton"), ("Press HIT", "hitButton")];
        foreach (var (instruction, control) in steps)
        {
            game.See(instruction);
            // Comparing the whole list proves that the taught control is open and that the other
            // listed ones are shut.
            Assert.Equal([control], controls.Where(game.CanTap));
            game.Tap(control);
        }

        game.See("You Won 50");
        Assert.Equal(["Clubs-7", "Diamonds-4", "Spades-K"], game.Table.player.handCardsNames);
        // The next hand uses the stacked cards, 2 and 4 for 6, and stand is open, so the guidance
        // is over. The guided hand itself posts no score.
        game.Settle().Deal(100, "2 3 4 5").AwaitTurn().Wait(1);
        Assert.Equal((6, true), (game.Table.player.GetHandTotal(), game.CanTap("standButton")));
        Assert.Empty(game.Posts(Constant.FivedealUpdateScoreAPI));
    }

    [Fact]
    public void The_pointing_hand_taps_well_inside_each_control_that_the_tutorial_teaches()
    {
        using var game = TestGame.Start().LogInAsGuest().JoinSingle(1);
        var (hand, ui) = (game.Stage.Find<HandClickTutorial>(), game.Table.uiManager);
        (string, string, Control)[] steps =
        [
            ("Tap the chip", "chip2", ui.chips[2]), ("press DEAL", "dealButton", ui.dealButton),
            ("Press HIT", "hitButton", ui.hitButton),
        ];
        foreach (var (instruction, name, control) in steps)
        {
            game.See(instruction).Wait(0.6);

            // Through a whole tap, the fingertip stays a quarter of the control's height inside each of its edges.
            for (var frame = 0; frame < 30; frame++)
            {
                game.Wait(1.0 / 30);
                // The fingertip is the middle of the hand's top edge, carried through its
                // transform so that movement and scaling count.
                var tip = Vector2.Transform(new Vector2(hand.ActualSize.X / 2, 0), hand.ToCanvas);
                var bounds = control.CanvasBounds;
                var inside = SKRect.Inflate(bounds, -bounds.Height / 4, -bounds.Height / 4);
                Assert.True(inside.Contains(tip.X, tip.Y), $"The hand's fingertip is at {tip}, beside {name} at {bounds}.");
            }

            game.Tap(name);
        }
    }

    [Fact]
    public void A_player_who_taps_every_move_as_the_guided_hand_arrives_still_plays_it_as_taught()
    {
        using var game = TestGame.Start().LogInAsGuest().JoinSingle(1);
        // The wrong moves are tried again at every check until the lesson appears. One that got
        // through would change the cards or the win checked below.
        game.Tap("chip2").Tap("dealButton").Until(() =>
        {
            foreach (var move in (string[])["standButton", "doubleButton", "splitButton", "chip0", "clearButton"])
                game.TryTap(move);
            return game.Sees("Press HIT");
        }, "the step that teaches the hit");

        game.Tap("hitButton").See("You Won 50");
        Assert.Equal(["Clubs-7", "Diamonds-4", "Spades-K"], game.Table.player.handCardsNames);
        // The print has to be back in full after all those taps.
        Assert.Equal(1, game.Wait(3).Table.uiManager.tableRules.Opacity);
    }

    [Fact]
    public void Sample_hands_hold_two_to_five_real_cards()
    {
        using var game = TestGame.Start();
        // 200 samples make it practically certain that all three results turn up.
        var samples = Enumerable.Range(0, 200).Select(_ => game.Table.GenerateHand()).ToList();
        Assert.Equal(["draw", "loss", "win"], samples.Select(sample => sample.winType).Distinct().Order());
        Assert.All(samples.SelectMany(sample => new[] { sample.playerCardName, sample.delarCardName }), cards =>
        {
            Assert.InRange(cards.Count, 2, 5);
            Assert.Empty(cards.Except(CardArt.Names));
        });
    }
}
