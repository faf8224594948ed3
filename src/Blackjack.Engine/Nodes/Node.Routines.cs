namespace Blackjack.Engine;

public partial class Node
{
    /// <summary>Counts the calls of <see cref="StopRoutines"/>; a routine started under an older count is over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Waits for seconds of game time.</summary>
    public static Pause Wait(double seconds) => Pause.Seconds(seconds, realTime: false);

    /// <summary>Waits for seconds of real time, which runs on while game time stands still.</summary>
    public static Pause WaitReal(double seconds) => Pause.Seconds(seconds, realTime: true);

    public static Pause NextFrame() => Pause.Seconds(0, realTime: true);

    /// <summary>Waits until a condition holds, testing it now and then once a frame.</summary>
    public static Pause Until(Func<bool> condition) => Pause.Until(condition);

    /// <summary>Starts a task that runs, shown or hidden, until it ends or this node is destroyed.</summary>
    public Routine Run(Func<Task> body) => Routine.Start(this, RoutineKind.Task, body);

    /// <summary>Starts a routine that also ends when this node is hidden. On a hidden node it does not start.</summary>
    public Routine StartRoutine(Func<Task> body) => Routine.Start(this, RoutineKind.WhileShown, body);

    /// <summary>Starts a chain of tweens. Stopping it, or killing this node's tweens, kills those it started.</summary>
    public Routine Sequence(Func<Task> body) => Routine.Start(this, RoutineKind.Sequence, body);

    /// <summary>A timed call, in game time.</summary>
    public Routine After(double seconds, Action call) => Run(async () =>
    {
        await Wait(seconds);
        call();
    });

    /// <summary>A repeating call, in game time.</summary>
    public Routine Every(double interval, Action call, double firstAfter = 0) => Run(async () =>
    {
        await Wait(firstAfter);
        while (true)
        {
            call();
            await Wait(interval);
        }
    });

    /// <summary>Stops what <see cref="StartRoutine"/> started here. Tasks, timed calls and tweens go on.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Stops this node's tweens and sequences where they are.</summary>
    public void KillTweens() => (Host ?? Stage.Current).Scheduler.KillTweens(this);
}
