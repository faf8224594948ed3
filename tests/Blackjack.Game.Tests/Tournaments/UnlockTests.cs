/*
 * Checks the panel that unlocks an hourly tournament for an ad, through buttons and by direct
 * calls on Panel. AtPanel brings a guest to it with the single tutorials done and ads loaded. From
 * there the tests follow the button that unlocks and the one that plays, which take each other's
 * place, and check how long an unlock lasts and when the tournament is joined.
 */
namespace Blackjack.Game.Tests;

public class UnlockTests
{
    static UnlockTournamentPanel Panel => UI.unlockTournamentPanel;

    static GameDriver AtPanel(DriverOptions? options = null) =>
        TestGame.Start(options).LogInAsGuest().SkipSingleTutorials().AwaitAds().Tap("unlockButton");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_unlock_panel_is_no_dead_end_when_there_is_no_ad_or_it_is_cut_short(bool hasAd)
    {
        using var game = TestGame.Start(TestGame.Options.WithConfig("""{ "Ads_Button_CoolDown": {} }"""));
        game.LogInAsGuest().SkipSingleTutorials().Restart();

        // Only AdMob withholds the reward of an ad that ends early.
        game.Ads.Script = unit => hasAd && unit.Network == DemoNetwork.AdMob ? DemoAnswer.Fill : DemoAnswer.NoFill;
        game.Ads.EndsEarly = _ => true;
        game.AwaitLobby().AwaitAds().Tap("unlockButton").Tap("unlockNowButton");
        // The ad has to be seen before its end is awaited, since the screen is also hidden before
        // it starts. Without an ad there is a message to dismiss instead.
        if (hasAd) game.Until(() => game.Ads.Screen.IsShown, "the ad").Until(() => !game.Ads.Screen.IsShown, "its end");
        else game.Tap("okButton");
        game.Wait(2);
        Assert.True(game.CanTap("unlockNowButton") && !game.CanTap("unlockedPlayButton"));

        // Closing and reopening must offer the unlock again, not a panel stuck on the failed
        // attempt.
        Assert.True(game.Tap("closeButton").Tap("unlockButton").Wait(1).CanTap("unlockNowButton"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unlock_lasts_for_its_tournament_however_the_panel_is_closed(bool byBackKey)
    {
        using var game = AtPanel().Tap("unlockNowButton").WatchAd().See("Unlocked!");
        if (byBackKey) game.Back();
        else game.Tap("closeButton");
        // Unlocking by ad does not join. Closing the panel here leaves the tournament unlocked but
        // not entered.
        Assert.Empty(game.Network.CallsTo("joinHourlyTournament"));

        Assert.True(game.Tap("unlockButton").Wait(1).CanTap("unlockedPlayButton") && !game.CanTap("unlockNowButton"));
        game.Back().Restart().AwaitLobby().Tap("unlockButton").Wait(1);
        Assert.True(game.CanTap("unlockedPlayButton"));

        // An hour later another tournament is live, and the earlier unlock does not carry over to
        // it.
        game.Back().Restart(TimeSpan.FromHours(1)).AwaitLobby().Tap("unlockButton").Wait(1);
        Assert.True(game.CanTap("unlockNowButton") && !game.CanTap("unlockedPlayButton"));
    }

    [Fact]
    public void Another_placements_reward_leaves_it_locked_and_the_second_attempt_opens_it()
    {
        using var game = AtPanel();
        // The reward of an ad shown for another placement must not be taken for this panel's.
        Ads.ShowRewardVideo("SingleTournament_1");
        Assert.False(game.WatchAd().Wait(2).CanTap("unlockedPlayButton"));

        game.AwaitAds();
        Panel.ShowAdsSecondAttempt();
        game.Wait(3.8);
        // The second attempt does not show its ad at once: 3.8 seconds on, none is under way yet.
        Assert.False(Ads.IsBusy);

        game.WatchAd().Tap("unlockedPlayButton").See("Live now");
        Assert.True(game.Logged("unlock_tournament_SecondAttempt"));
    }

    // Its card counts no time down, so only the lobby's next record would close the table, and that can be slow to come.
    [Fact]
    public void The_unlocked_table_deals_no_hand_once_its_hour_is_over()
    {
        using var game = AtPanel().Tap("unlockNowButton").WatchAd().Tap("unlockedPlayButton").See("Live now").Wait(2);
        // Keeps the next tournament's record from arriving, so the table itself has to refuse the
        // deal.
        game.Network.Intercept = call =>
            call.Url.Contains(Constant.HourlyLiveTournamentAPI) ? Wiretap.Deliver(ServerPlay.Unreachable) : null;
        game.Clock.Advance(TimeSpan.FromMinutes(59));
        // Counted before the tap, because hands may already be in the log. Only an unchanged count
        // proves that none was dealt.
        var deals = game.Log.Count(entry => entry.Message.Contains("=== DEAL START ==="));

        game.Tap("chip2").Tap("dealButton").See("Only a few minutes remain").Wait(2);
        Assert.Equal(deals, game.Log.Count(entry => entry.Message.Contains("=== DEAL START ===")));
    }

    [Fact]
    public void Unlocking_without_an_ad_joins_at_once_and_swaps_the_button_a_moment_later()
    {
        using var game = AtPanel(TestGame.Options.InCoinOnlyMode()).Wait(1);
        Assert.Contains("2250", Panel.ShownNodes().OfType<Label>().Select(label => label.Text));

        Panel.UnlockWithoutAd();
        // One frame on, the unlock shows and the join is sent, but the play button appears only
        // within the next 0.2 seconds.
        Assert.True(game.Step().Sees("Unlocked!") && !game.CanTap("unlockedPlayButton"));
        Assert.Single(game.Network.CallsTo("joinHourlyTournament"));

        Assert.True(game.Wait(0.2).CanTap("unlockedPlayButton") && !game.CanTap("unlockNowButton"));
    }
}
