/*
 * Holds the work that waits for a later moment: posted continuations, tweens, sequences and
 * sleepers. Advance goes through them in that order once per call. Only the posted queue is built
 * for use from several threads; the lists have no lock.
 */
using System.Collections.Concurrent;

namespace Blackjack.Engine;

/// <summary>
/// Each frame: delivers what other threads finished, moves the tweens, and resumes routines whose wait is over.
/// </summary>
sealed class Scheduler
{
    readonly ConcurrentQueue<(Routine Routine, Action Continuation)> posted = [];
    readonly List<Tween> tweens = [];
    readonly List<Routine> sequences = [];
    List<Sleeper> sleepers = [], waking = [];

    public Scheduler(Stage stage)
    {
        Stage = stage;
        Ambient = new Routine(this, null, RoutineKind.Task);
    }

    public Stage Stage { get; }

    /// <summary>Stands in for a routine where callbacks await outside one. It ends with the scene.</summary>
    public Routine Ambient { get; private set; }

    public void RenewAmbient()
    {
        // Stopping the old one drops the continuations still parked or posted under it.
        Ambient.Stop();
        Ambient = new Routine(this, null, RoutineKind.Task);
    }

    public void Post(Routine routine, Action continuation) => posted.Enqueue((routine, continuation));

    public void Park(Pause pause, Action continuation) =>
        sleepers.Add(new Sleeper(Routine.Running ?? Ambient, pause, continuation));

    public void Track(Tween tween) => tweens.Add(tween);

    public void Track(Routine sequence) => sequences.Add(sequence);

    /// <summary>Kills the tweens and sequences of one node, or of all.</summary>
    public void KillTweens(Node? owner)
    {
        // Stopped sequences stay in the list here; Advance removes them, after the tweens have
        // moved.
        foreach (var sequence in sequences)
            if (owner == null || sequence.Owner == owner) sequence.Stop();
        foreach (var tween in tweens)
            if (owner == null || tween.Target == owner) tween.Kill();
    }

    public void Advance()
    {
        while (posted.TryDequeue(out var next)) next.Routine.Resume(next.Continuation);

        // The count is taken beforehand, so a tween added by another's callback first moves on the
        // next call, and adding it cannot upset the loop.
        for (int i = 0, count = tweens.Count; i < count; i++) Stage.Guard(tweens[i], static tween => tween.Advance());
        tweens.RemoveAll(static tween => !tween.IsActive);
        sequences.RemoveAll(static sequence => !sequence.IsRunning);

        (sleepers, waking) = (waking, sleepers);
        foreach (var sleeper in waking) WakeIfDue(sleeper);
        waking.Clear();
    }

    void WakeIfDue(Sleeper sleeper)
    {
        // A stopped routine's sleeper is neither resumed nor put back, so its continuation is
        // dropped.
        if (sleeper.Routine.IsStopped) return;
        try
        {
            if (sleeper.Pause.IsOver(Stage.Clock)) sleeper.Routine.Resume(sleeper.Continuation);
            else sleepers.Add(sleeper);
        }
        catch (Exception exception)
        {
            // Resume reports its own exceptions, so this is mostly a wait condition that threw.
            // The routine could never get past it, so it is stopped and the other sleepers still
            // get their turn.
            sleeper.Routine.Stop();
            Stage.Report(exception);
        }
    }

    readonly record struct Sleeper(Routine Routine, Pause Pause, Action Continuation);
}
