/*
 * Runs an async body in stretches on the main loop. Start builds the routine and runs the body up
 * to its first await; after that a Pause parks the rest with the scheduler, while other awaits
 * come back through Post. Both ways lead to Resume, which checks IsStopped first, so stopping a
 * routine means dropping its next continuation, not interrupting it.
 */
namespace Blackjack.Engine;

enum RoutineKind { Task, WhileShown, Sequence }

/// <summary>
/// An async method on the main loop, owned by a node. It is the synchronization context of everything it awaits,
/// which is how a stopped routine never resumes.
/// </summary>
public sealed class Routine : SynchronizationContext
{
    readonly Scheduler scheduler;
    readonly int epoch;
    bool stopped, finished;

    internal Routine(Scheduler scheduler, Node? owner, RoutineKind kind)
    {
        this.scheduler = scheduler;
        Owner = owner;
        Kind = kind;
        epoch = owner?.RoutineEpoch ?? 0;
    }

    public bool IsRunning => !finished && !IsStopped;

    internal static Routine? Running => Current as Routine;
    internal Node? Owner { get; }
    internal RoutineKind Kind { get; }

    /// <summary>
    /// Worked out on each read, so a destroyed owner or a changed epoch stops the routine without
    /// anyone calling Stop.
    /// </summary>
    internal bool IsStopped =>
        stopped || Owner is { IsDestroyed: true } || (Kind == RoutineKind.WhileShown && Owner?.RoutineEpoch != epoch);

    public void Stop() => stopped = true;

    /// <summary>Waits until the routine has ended or been stopped.</summary>
    public Pause GetAwaiter() => Pause.Until(() => !IsRunning);

    /// <summary>
    /// May be called from another thread, so it only queues; the scheduler runs the callback in a
    /// later drain.
    /// </summary>
    public override void Post(SendOrPostCallback d, object? state) => scheduler.Post(this, () => d(state));

    internal static Routine Start(Node owner, RoutineKind kind, Func<Task> body)
    {
        var scheduler = (owner.Host ?? Stage.Current).Scheduler;
        // A WhileShown routine whose owner is hidden is born stopped: Resume returns at once and
        // the body never begins.
        var routine = new Routine(scheduler, owner, kind) { stopped = kind == RoutineKind.WhileShown && !owner.IsShown };
        if (kind == RoutineKind.Sequence) scheduler.Track(routine);
        routine.Resume(() => _ = routine.Supervise(body));
        return routine;
    }

    internal void Resume(Action continuation)
    {
        if (IsStopped) return;
        using var _ = Enter();
        try
        {
            continuation();
        }
        catch (Exception exception)
        {
            // Catches what escapes a continuation itself; failures of the body are reported in
            // Supervise.
            scheduler.Stage.Report(exception);
        }
    }

    internal Scope Enter()
    {
        var outer = new Scope(Current);
        SetSynchronizationContext(this);
        return outer;
    }

    async Task Supervise(Func<Task> body)
    {
        try
        {
            await body();
        }
        catch (Exception exception)
        {
            scheduler.Stage.Report(exception);
        }

        finished = true;
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
