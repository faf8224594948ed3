using System.Diagnostics;

namespace Blackjack.Desktop;

/// <summary>Sleeps between frames. MonoGame's fixed time step would spin instead.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double due, lastFrame;

    /// <summary>Counts from now, so that the game's first step is one frame long however long the window took.</summary>
    public void Restart()
    {
        clock.Restart();
        due = lastFrame = 0;
    }

    public void WaitForFrame(int framesPerSecond)
    {
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        if (due > now) Thread.Sleep(TimeSpan.FromSeconds(due - now));
    }

    /// <summary>Seconds since the last call.</summary>
    public double TakeElapsed()
    {
        var before = lastFrame;
        lastFrame = clock.Elapsed.TotalSeconds;
        return lastFrame - before;
    }
}
