/*
 * Drives a countdown whose end is kept in Prefs through restarts and through a stored value it
 * can't read, with its events collected in heard and shown.
 */
namespace Blackjack.Game.Tests;

public class TimerTests
{
    readonly List<string> heard = [];
    string shown = "";

    [Fact]
    public void A_countdown_keeps_its_first_end_across_restarts_and_completes_once()
    {
        using var game = TestGame.Start();
        var timer = Attach(game);
        timer.StartTimer(26 * 3600);
        timer.StartTimer(5);
        Assert.Equal("2027-03-11 14:02:00", Prefs.GetString("countdown"));

        // 26 h less 54.5 min leaves 25:05:30; a step later the text reads 1:5:29, without the
        // whole day and without zero padding.
        Attach(game.Restart(away: TimeSpan.FromMinutes(54.5)));
        game.Step();
        Assert.Equal("1:5:29", shown);

        Attach(game.Restart(away: TimeSpan.FromDays(2)));
        game.Wait(1);
        Assert.Equal(["resumed", "resumed", "completed"], heard);
        Assert.False(Prefs.HasKey("countdown"));
    }

    [Fact]
    public void A_stored_end_that_does_not_parse_is_dropped_in_silence()
    {
        using var game = TestGame.Start();
        Prefs.SetString("countdown", "11/03/2027");

        Assert.False(Attach(game).IsTimerInitialized());
        game.Wait(1);
        Assert.Empty(heard);
    }

    Timer Attach(GameDriver game)
    {
        var timer = new Timer("countdown");
        // The handlers go on before the timer joins the stage, so that a resume or completion
        // raised from then on is heard.
        timer.OnTimerResumed += () => heard.Add("resumed");
        timer.OnTimerCompleted += () => heard.Add("completed");
        timer.OnTimerUpdated += text => shown = text;
        game.Stage.Root.Add(timer);
        return timer;
    }
}
