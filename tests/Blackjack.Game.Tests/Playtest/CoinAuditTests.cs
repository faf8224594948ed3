/*
 * Switches on the script's audit in a running game, makes the device forget something, and expects
 * the next steps to throw a PlaytestException whose message names the loss. The audit stays
 * attached after the script has been played, so it also judges taps and restarts made directly on
 * the driver.
 */
namespace Blackjack.Game.Tests;

/// <summary>The monkey's coin audit, held against a device that forgets what it must keep for its players.</summary>
public class CoinAuditTests
{
    [Fact]
    public void A_challenge_paid_twice_to_one_player_fails_the_run()
    {
        using var game = Audited();
        PlayPerfectly(game).Tap("scoresCloseButton").Tap("closeButton").Wait(0.5);

        // Both the paid marker and the saved score card have to go, so that the same challenge can
        // be played and paid again.
        Stage.Current.Kept.Delete($"{Account._id}/challengePaid{Time.LocalNow.Year}");
        Prefs.DeleteKey("scoreCard");
        var failure = Assert.Throws<PlaytestException>(() => PlayPerfectly(game));

        Assert.StartsWith("A player was paid twice for the challenge", failure.Message);
    }

    [Fact]
    public void A_kept_balance_that_the_device_loses_fails_the_run()
    {
        using var game = Audited();
        game.Network.Answer(Constant.UserCoinAPI, WebReply.Of(500, ""));
        // The stake leaves 5000 - 1000 = 4000 on the device, while the server, whose coin call was
        // answered with 500, still holds 5000.
        game.JoinHourly().Deal(1000, "K 9 6 9").AwaitTurn().LeaveTable().Network.Intercept = null;

        // The audit follows the player through the reset and the login screen.
        UnsentBalance.Of(Account._id)?.Forget();
        game.Tap("settingsButton").Tap("resetButton").Tap("yesButton").Until(() => UI.loginPanel.IsShown, "the login screen");
        var failure = Assert.Throws<PlaytestException>(() => game.Restart().LogInAsGuest());

        Assert.StartsWith("The player left with 4000 coins and came back to 5000.", failure.Message);
    }

    static GameDriver Audited()
    {
        var game = TestGame.Start().SkipTutorials();
        new Script(game, TextWriter.Null).Play(new StringReader("audit"));
        return game;
    }

    static GameDriver PlayPerfectly(GameDriver game)
    {
        game.Tap("Daily Challenge").Tap("challengePlayButton");
        for (var hand = 0; hand < DailyChallenges.Hands; hand++) game.AnswerChallenge();
        return game.See("Score Sheet").Wait(1);
    }
}
