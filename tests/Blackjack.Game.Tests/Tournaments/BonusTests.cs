/*
 * Plays up to the win-point slider that follows a run of wins, and checks what claiming or
 * declining it does to the score and the coins. The expected score is added up from the dealt
 * cards and the slider's own reward, then compared with the text on screen and the player's rank
 * entry. Two tests leave the slider out and start the score and coin animations directly, to see
 * that overlapping counts still end on the right sum.
 */
namespace Blackjack.Game.Tests;

public class BonusTests
{
    /// <summary>
    /// The number of deals in PlayMixedRounds, where a split counts as one round. It must change
    /// together with that method, or the wins counted after it come out wrong.
    /// </summary>
    const int MixedRounds = 4;

    static WinPointSliderPanel Slider => UI.winPointSliderPanel;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void The_hourly_score_on_screen_is_the_servers_after_splits_doubles_and_a_bonus(int fps)
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = fps }).AsRegular().JoinHourly();
        var score = PlayMixedRounds(game);
        game.WinToBonus(100);
        // How many wins the slider still needed is read from the round number afterwards: each
        // round past the mixed ones was won at 100.
        score += 100 * (game.Table.roundNumber - MixedRounds);
        var balance = game.Table.balance;

        game.Tap("ClaimButton").WatchAd().Until(() => Slider.IshandAnim, "the hand to start");
        Assert.False(game.CanTap("Nothanks") || game.CanTap("ClaimButton"));
        game.See("Last tournament").Wait(1);

        // The reward must be the value of the one bar that is lit, so the player gets what the
        // slider points at.
        Assert.Equal(Assert.Single(Slider.rewardBarObjects, bar => bar.IsLit).Value, Slider.rewardAmount);
        score += Slider.rewardAmount;
        Assert.Equal(($"{score}", score), (UI.gamePlay.hourlyWinScoreText.Text, UI.hourlyResultPanel.oMyRank.nGameWin));
        Assert.Equal($"{balance + 200}", UI.gamePlay.HourlytotalCoinText.Text);
        Assert.Equal(["200"], game.Earned("Hourly_WinSlider"));
        Assert.Contains(Sounds.Tick, game.Audio.Heard);

        // Joining again shows whether the bonus was really kept: both the coins and the score must
        // go on from the totals reached before leaving.
        game.Tap("closeButton").LeaveTable().JoinHourly();
        Assert.Equal(balance + 200, game.Table.balance);
        game.WinHand(50).Wait(2).Tap("rankButton").Wait(1);
        Assert.Equal(($"{score + 50}", score + 50), (UI.gamePlay.hourlyWinScoreText.Text, UI.hourlyResultPanel.oMyRank.nGameWin));
    }

    [Fact]
    public void Bonus_coins_are_kept_by_a_player_who_quits_while_they_fly()
    {
        using var game = TestGame.Start().AsRegular().JoinHourly();
        game.WinToBonus(100);
        var balance = game.Table.balance;

        // Stops at the first moment the balance rises and restarts there, so the full 200 must
        // already be saved and not depend on the animation finishing.
        game.Tap("ClaimButton").WatchAd().Until(() => game.Table.balance > balance, "the bonus coins").Restart().AwaitLobby();

        Assert.Equal(balance + 200, Account.user_coin);
    }

    // The tournament's chips go with it, so the slider neither pays nor shows nor reports coins there.
    [Theory]
    [InlineData("ClaimButton", "Single_WinSlider")]
    [InlineData("Nothanks", "Single_SkipWinSlider")]
    public void The_single_score_on_screen_is_the_servers_after_splits_doubles_and_the_slider(string choice, string source)
    {
        using var game = TestGame.Start().AsRegular().JoinSingle(3);
        var score = PlayMixedRounds(game);
        // Counted before WinToBonus, since playing on moves the round number. Every round left in
        // the tournament is won at 100.
        score += 100 * (game.Table.singleTournamentMaxRounds - UI.gamePlay.roundnumber);

        // The balance and the count of coin sounds are noted after the wins have settled, so that
        // a later difference could only come from the slider.
        game.WinToBonus(100).Wait(3);
        var (balance, coinsHeard) = (game.Table.balance, game.Audio.Heard.Count(clip => clip == Sounds.CoinCollect));
        var coinsShown = false;
        game.Tap(choice).WatchAd().Until(() =>
        {
            // Looked at on every pass and kept once true, because coins shown only briefly would
            // be gone by the time the ranking appears.
            coinsShown |= UI.gamePlay.SingletotalCoinTextWinScreenObj.IsShown;
            return game.Sees("Result Pending....");
        }, "the ranking");

        score += Slider.rewardAmount;
        Assert.Equal(choice == "ClaimButton", Slider.rewardAmount > 0);
        Assert.Equal(($"{score}", $"{score}"),
            (UI.gamePlay.currentCoinUpdateText.Text, UI.resultSingleTournamentPanel.onMyRankObject.winScoreText.Text));
        Assert.Empty(game.Earned(source));
        Assert.False(coinsShown);
        Assert.Equal((balance, coinsHeard), (game.Table.balance, game.Audio.Heard.Count(clip => clip == Sounds.CoinCollect)));
    }

    [Fact]
    public void No_thanks_pays_once_and_adds_no_score()
    {
        using var game = TestGame.Start().AsRegular().JoinHourly().WinToBonus(100).See("+175");

        game.Tap("Nothanks").WatchAd().Step();
        Assert.False(game.CanTap("Nothanks") || game.CanTap("ClaimButton"));
        game.See("Last tournament").Wait(1);

        // Five wins of 100 bring 500 coins and 500 points. Declining adds 50 coins to the 5000 at
        // the start and no points.
        Assert.Equal((5000 + 500 + 50, 500), (game.Table.balance, UI.hourlyResultPanel.oMyRank.nGameWin));
        Assert.Equal(["50"], game.Earned("Hourly_SkipWinSlider"));
        // A second run of wins shows that the table plays on and the slider comes back. Five wins
        // of 10 make 50 and show +18, as 500 showed +175: both are 35 percent, with 17.5 rounded
        // up.
        game.Tap("closeButton").WinToBonus(10).See("+18").Tap("Nothanks");
    }

    [Fact]
    public void No_thanks_does_not_send_the_score_of_a_round_that_is_still_being_settled()
    {
        using var game = TestGame.Start().AsRegular().JoinHourly().WinToBonus(100);

        // As when auto-deal has dealt a blackjack behind the slider.
        UI.gamePlay.houlryNewBalance = 150;
        game.Tap("Nothanks").WatchAd().See("Last tournament").Wait(1);

        // The five wins of 100 alone; the 150 set above must not be sent along with the choice.
        Assert.Equal(500, UI.hourlyResultPanel.oMyRank.nGameWin);
    }

    [Fact]
    public void A_claim_with_no_ad_to_show_leaves_no_thanks_as_the_way_out()
    {
        using var game = TestGame.Start().AsRegular().JoinHourly().WinToBonus(100);
        // New requests find no ad, and the ads already loaded are expired below, since one of
        // those could still play.
        game.Ads.Script = _ => DemoAnswer.NoFill;
        Ads.GetButtonState("WinSlider")!.IsRewardGiven = false;
        game.Ads.ExpireLoadedAds();

        game.Tap("ClaimButton").Wait(15).TryTap("okButton");

        Assert.False(game.Wait(1).CanTap("ClaimButton"));
        game.Tap("Nothanks").See("Last tournament");
    }

    [Fact]
    public void Scores_that_fly_at_the_same_time_are_all_counted()
    {
        using var game = TestGame.Start().AsRegular().JoinHourly();

        foreach (var score in new[] { 1000, 37, 250 })
        {
            UI.coinScoreAnimator.AnimateCoinsToScore(score, isSliderValue: false);
            game.Wait(0.2);
        }

        // 1000 + 37 + 250 = 1287. The starts are 0.2 seconds apart, so the counts overlap, and one
        // that wrote its own end value over another's would lose points.
        Assert.Equal("1287", game.Wait(3).Stage.Find<GamePlay>().hourlyWinScoreText.Text);
    }

    [Fact]
    public void A_reward_that_arrives_during_a_count_is_neither_lost_nor_shown_wrong()
    {
        using var game = TestGame.Start().AsRegular().JoinHourly();
        game.Table.UpdateBalance(-1000);

        foreach (var reward in new[] { 300, 70 })
        {
            game.Wait(0.2);
            UI.coinAnimation.AnimateCoins(Vector2.Zero, game.Table.balance, game.Table.balance + reward, CurrencyType.Coin);
        }

        // Spends coins while both rewards are still being counted: 5000 - 1000 + 300 + 70 - 5 =
        // 4365. The balance must be right at once, the text on screen only after the count has run
        // out.
        game.Table.UpdateBalance(-5);
        Assert.Equal(4365, game.Table.balance);
        Assert.Equal("4365", game.Wait(3).Stage.Find<GamePlay>().HourlytotalCoinText.Text);
        Assert.Equal(20, game.Audio.Heard.Count(clip => clip == Sounds.CoinCollect));
    }

    /// <summary>A split with one hand doubled, a loss, a push and a blackjack. Returns what they score.</summary>
    static int PlayMixedRounds(GameDriver game)
    {
        // Cards go to player and dealer in turn. The eights are split against 18: 8 and 3 doubled
        // with a 9 make 20 and win 200, while 8 and K make 18 and push.
        game.Deal(100, "8 10 8 8 3 K 9").Tap("splitButton").Tap("doubleButton").Settle();
        game.Deal(100, "10 K 7 Q").Settle().Deal(50, "K K Q Q").Settle().Deal(25, "A 9 K 7").Settle();
        // A push scores its stake, so the split brings 200 + 100 and the push at 50 brings 50. The
        // loss adds nothing, and the blackjack at 25 pays 37.5, cut to 37.
        return 200 + 100 + 50 + 37;
    }
}
