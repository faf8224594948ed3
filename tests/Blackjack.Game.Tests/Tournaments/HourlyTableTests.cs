/*
 * Covers a stay at the hourly table: scoring, the bonus for five wins, ad breaks, auto-deal, the
 * countdown and leaving. Hands are dealt from scripted cards, so each expected score can be worked
 * out, and the total on screen is compared with the one the server gives back once the table has
 * been left. Tests that need a slow or failing server set the network's Intercept, and clear it
 * again before the step that has to succeed.
 */
namespace Blackjack.Game.Tests;

public class HourlyTableTests
{
    static GamePlay Hud => UI.gamePlay;

    static GameDriver AtTable(DriverOptions? options = null) => TestGame.Start(options).SkipTutorials().JoinHourly();

    [Fact]
    public void The_score_on_screen_is_the_servers_and_goes_on_from_there_at_the_next_join()
    {
        using var game = AtTable();
        game.Deal(100, "K 9 Q 9 10 8").Tap("splitButton").Settle();
        game.Deal(50, "6 9 5 9 9").Tap("doubleButton").Settle();
        game.Deal(25, "9 K 9 Q").Settle().Wait(3);
        // The split gives 20 and 18 against 18, a win of 100 and a push that scores its stake of
        // 100. The doubled 50 wins 100 and the last hand loses, which makes 300.
        Assert.Equal("300", Hud.hourlyWinScoreText.Text);

        game.LeaveTable();
        Assert.Equal(300, LiveHourlyTournament.liveHourly_T_Data.data.nGameWin);

        game.JoinHourly().WinHand(10).Wait(3);
        Assert.Equal("310", Hud.hourlyWinScoreText.Text);
        // Only the hand's own 10 is sent, not the total of 310: the server does the adding, so
        // sending a total would count earlier wins twice.
        Assert.Equal("10", game.Network.CallsTo("updateScoreForHoulyTournament").Last().FieldOf("nGameWin"));
    }

    [Fact]
    public void A_player_who_is_no_longer_new_is_not_walked_through_the_table_even_without_the_mark_of_it()
    {
        using var game = TestGame.Start().SkipTutorials();
        // Removes the local mark that the table lesson was played, which leaves only the account's
        // own progress to tell that the player is not new.
        Prefs.DeleteKey(TutorialManager.PlayedKey);
        game.JoinHourly().Tap("chip0").Wait(1);
        Assert.False(game.Sees("Tap the chip") || game.Sees("press DEAL"));
        Assert.True(game.CanTap("chip4") && game.CanTap("clearButton"));

        // A hand played without the lesson's hit gives the felt its print back all the same.
        game.Deal(10, "K 9 Q 9").Settle().Wait(3);
        Assert.Equal(1, UI.tableRules.Opacity);
    }

    [Fact]
    public void A_chip_tapped_the_moment_the_table_shows_is_bet()
    {
        using var game = TestGame.Start().AsRegular();
        game.Tap("livePlayButton").WatchAd().Until(() => Hud.IsShown, "the table");

        // The tap comes with no wait after the table shows. The bet is read only once the chip has
        // landed.
        game.Tap("chip1").Until(() => !game.Table.player.isMovingChip, "the chip to land");
        Assert.Equal(25, game.Table.player.bet);
    }

    [Theory]
    [InlineData(8, 10)]
    [InlineData(60, 10)]
    [InlineData(60, 500)]
    public void The_bonus_is_worked_out_from_the_five_winning_hands_alone(int fps, int bet)
    {
        using var game = AtTable(TestGame.Options with { Fps = fps });
        game.WinHand(bet).WinHand(bet);
        // A push and a loss come between the wins, and neither may count towards the five or add
        // to the bonus.
        game.Deal(bet, "K K Q Q").Settle();
        game.Deal(bet, "9 K 9 Q").Settle();
        game.WinHand(bet).WinHand(bet).Deal(bet, "A 9 K 9");
        game.Until(() => Hud.roundnumber_Huorly == 5, "the fifth win");
        // Four plain wins and a blackjack at one and a half times the bet make 5.5 bets: 55 for a
        // bet of 10, 2750 for 500.
        Assert.Equal(bet * 11 / 2, Hud.slideroutPitValue);

        game.See("Five wins!");
        // Both counters are back at zero by the time the panel shows, so the next five wins start
        // afresh.
        Assert.Equal((0, 0), (Hud.roundnumber_Huorly, Hud.slideroutPitValue));
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(0, 0)]
    public void Ad_breaks_wait_for_the_end_of_the_hand_and_are_timed_from_the_last_one(int interval, int expected)
    {
        using var game = AtTable(TestGame.Options.WithConfig($$"""{ "AdsTime": {{interval}} }"""));
        var breaks = 0;
        // With an interval of 30, the first hand's 40 seconds bring a break, the quick second hand
        // comes too soon after it, and the third brings another: two in all. An interval of 0
        // turns breaks off.
        foreach (var thinking in new[] { 40, 0, 40 })
        {
            game.Deal(10, "K 9 Q 9").Wait(thinking);
            // Even when a break is overdue, it must not interrupt a hand that is still being
            // played.
            Assert.False(game.Sees("Ad Break"));
            if (!game.Settle().Sees("Ad start in 5s")) continue;
            breaks++;
            game.WatchAd();
        }

        Assert.Equal(expected, breaks);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Auto_deal_plays_on_through_bonuses_and_ad_breaks_and_the_server_keeps_up(int seed)
    {
        // The seed fixes the cards, so a run can be repeated. The two seeds also take different
        // ways out of the bonus: 1 claims it, 2 declines.
        var options = TestGame.Options with { Game = new() { Seed = seed } };
        using var game = AtTable(options.WithConfig("""{ "AdsTime": 45 }""")).Bet(25).Tap("autoDealButton");
        string[] answers = ["standButton", "cancelInsuranceButton", seed == 1 ? "ClaimButton" : "Nothanks", "closeButton"];
        // On each pass it closes a finished ad and taps the first answer it can. The goal is
        // checked only on a pass where nothing was tapped, so it is never met while a question was
        // just being answered.
        void PlayUntil(Func<bool> done) => game.Until(() =>
        {
            if (game.Ads.Screen.IsFinished) game.TryTap("adCloseButton");
            return !answers.Any(game.TryTap) && done();
        }, "the hands to be played", patience: 900);

        // The goal itself switches auto-deal off: after 40 rounds its tap is tried until it
        // succeeds.
        PlayUntil(() => game.Table.roundNumber >= 40 && game.TryTap("autoDealButton"));
        // Leaves 40 seconds for the last hand, its panels and its scores to finish, while
        // questions are still answered, before the totals are noted.
        var restUntil = Time.Game + 40;
        PlayUntil(() => Time.Game > restUntil);
        var (score, coins) = (Hud.hourlyWinScoreText.Text, game.Table.balance);

        Assert.True(game.Logged("winPointSliderPanel 1") && game.Logged("Ads Break Panel Reward Received"));
        game.LeaveTable();
        Assert.Equal((score, coins), ($"{LiveHourlyTournament.liveHourly_T_Data.data.nGameWin}", game.Table.balance));
    }

    [Fact]
    public void The_countdown_runs_through_a_deal()
    {
        using var game = AtTable().Deal(10, "K 9 Q 9");
        var before = Hud.ingameTimer.Text;

        Assert.Matches(@"^57M:\d\dS$", before);
        // Two seconds of patience are enough for one tick, so a countdown that stood still during
        // the deal would fail here.
        game.Until(() => Hud.ingameTimer.Text != before, "the next second", patience: 2);
    }

    [Fact]
    public void A_score_that_comes_after_the_end_leaves_the_match()
    {
        using var game = AtTable().Deal(100, "K 9 Q 9");
        // About 57 minutes are left after joining, so an hour puts the end in the past. The hand
        // wins with 20 against 18, yet its score must stay at 0.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Tap("standButton").AwaitLobby();

        Assert.Single(game.Network.CallsTo("exitHourlyTournament"));
        Assert.Equal(0, LiveHourlyTournament.liveHourly_T_Data.data.nGameWin);
        Assert.True(game.CanTap("checkResultButton"));
    }

    [Fact]
    public void The_table_is_left_only_once_the_server_has_agreed()
    {
        using var game = AtTable();
        game.Back().Tap("stayButton").Tap("rankButton").See("Leaderboard").Tap("closeButton");
        Assert.True(game.CanTap("chip0"));

        // A failed exit must keep the player at the table. Clearing Intercept below lets the real
        // answer through, and the same exit button then works.
        game.Network.Answer("exitHourlyTournament", WebReply.Of(500, "{}"));
        game.Back().Tap("exitButton").Wait(5);
        Assert.True(Hud.IsShown);

        game.Network.Intercept = null;
        game.TryTap("okButton");
        game.Tap("exitButton").AwaitLobby();
    }

    [Fact]
    public void Leaving_says_that_the_bet_is_lost_only_while_one_is_at_stake()
    {
        using var game = TablePlay.Sit();
        const string Lost = "Your bet on the table is lost.";
        // Chips that are placed but not dealt are not yet at stake, so the warning must appear
        // only between the deal and the settling.
        game.Bet(100).Back().See("Your score stays on the leaderboard");
        Assert.False(game.Sees(Lost));

        game.Tap("stayButton").Stack("10", "7", "6", "9").Tap("dealButton").AwaitTurn().Back().See(Lost);
        game.Tap("stayButton").Settle().Back().See("Your score stays on the leaderboard");
        Assert.False(game.Sees(Lost));
    }

    // The table opens before the join is answered, and a quick player can win a hand within a slow reply.
    [Fact]
    public void A_hand_dealt_while_the_join_is_slow_still_scores()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Network.Intercept = call => call.Url.EndsWith(Constant.JoinHourlyTournamentAPI, StringComparison.Ordinal)
            ? Late(call)
            : null;
        game.Tap("livePlayButton").WatchAd().Until(() => Hud.IsShown, "the table");
        game.Deal(100, "10 6 2 4").Tap("standButton").See("You Won 100");

        // The win stays in the unsent scores until the server has taken it. Leaving before then
        // could read a total without the 100.
        game.Until(() => UnsentScore.Of(Account._id).Count == 0, "the score to be taken").Network.Intercept = null;
        game.LeaveTable();
        Assert.Equal(100, LiveHourlyTournament.liveHourly_T_Data.data.nGameWin);

        async Task<WebReply> Late(WebCall call)
        {
            // The server handles the join at once and only its answer is held back, by real
            // seconds and not by the game's clock.
            var reply = await game.Network.Forward(call);
            await Node.WaitReal(5);
            return reply;
        }
    }
}
