/*
 * Checks the entry cut-off of the hourly tournament by moving the clock to a chosen number of
 * seconds before its end and tapping play. Entry is judged both before the ad and after it.
 */
namespace Blackjack.Game.Tests;

public class HourlyEntryTests
{
    static HourlyTournament LiveCard => Lobby.liveTOurnamentObject;

    // The ad lasts a few seconds, so a tap just over the cut-off watches it and is refused after.
    [Theory]
    [InlineData(240, false, false)]
    [InlineData(301, true, false)]
    [InlineData(600, true, true)]
    public void The_last_five_minutes_are_refused_before_any_ad_and_again_after_it(int secondsLeft, bool adPlays, bool joins)
    {
        using var game = TestGame.Start().AsRegular();
        var end = DateTimeOffset.FromUnixTimeMilliseconds(Lobby.liveHourlyTournament.data.nEndTime);
        game.Clock.Advance(end - game.Clock.GetUtcNow() - TimeSpan.FromSeconds(secondsLeft));
        // The card's countdown follows the clock with a delay, so a tap made too early would be
        // judged by the old time. With 301 seconds left it must come down to 5 minutes.
        game.Until(() => LiveCard.remaingTimeinmintes * 60 <= secondsLeft, "the countdown to catch up");

        game.Tap("livePlayButton");
        if (adPlays) game.WatchAd();
        game.Wait(1);

        Assert.Equal(!joins, game.Sees("Entry Closed"));
        Assert.False(game.Ads.Screen.IsShown || Ads_Manager.Instance.IsBusy);
        Assert.Equal(adPlays, game.Events("ad_show_attempt").Any(ad => ad["placement"] == "PlayHourlyTournament"));
        Assert.Equal(joins, UI.gamePlay.IsShown);
        Assert.Equal(joins ? 1 : 0, game.Network.CallsTo("joinHourlyTournament").Count());
    }
}
