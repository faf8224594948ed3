namespace Blackjack.Engine;

public enum LoopKind { Restart, Yoyo }

/// <summary>
/// A value moving over time. It runs while its node lives, shown or not; awaiting it waits for its end or its kill.
/// </summary>
public sealed class Tween
{
    readonly Clock clock;
    readonly Routine? sequence;
    readonly Action<float> apply;
    readonly double duration;
    readonly Ease ease;
    readonly long startFrame;
    double elapsed;
    int passes = 1;
    LoopKind loop;
    bool ended, realTime;
    Action? completed;

    /// <summary>Starts a tween that hands <paramref name="apply"/> its eased progress once a frame.</summary>
    public Tween(Node target, double seconds, Ease ease, Action<float> apply)
    {
        var stage = target.Host ?? Stage.Current;
        (Target, duration, this.ease, this.apply) = (target, seconds, ease, apply);
        (clock, startFrame) = (stage.Clock, stage.Clock.Frame);
        sequence = Routine.Running is { Kind: RoutineKind.Sequence } running ? running : null;
        stage.Scheduler.Track(this);
    }

    public Node Target { get; }

    public bool IsActive => !ended && !Target.IsDestroyed && sequence is not { IsStopped: true };

    /// <summary>Repeats the tween: <paramref name="passes"/> runs in all, or without end.</summary>
    public Tween Loop(LoopKind kind, int passes = int.MaxValue)
    {
        (loop, this.passes) = (kind, passes);
        return this;
    }

    public Tween Delay(double seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Keeps the tween going while game time stands still.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Runs when the tween reaches its end, and not when it is killed.</summary>
    public Tween OnComplete(Action call)
    {
        completed += call;
        return this;
    }

    public void Kill() => ended = true;

    public Pause GetAwaiter() => Pause.Until(() => !IsActive && clock.Frame > startFrame);

    internal void Advance()
    {
        if (!IsActive || clock.Frame == startFrame) return;
        elapsed += realTime ? clock.RealDelta : clock.Delta;
        if (elapsed < 0) return;

        var run = duration > 0 ? (elapsed + Pause.Slack) / duration : passes;
        var isLast = ended = run >= passes;
        var pass = isLast ? passes - 1 : (int)run;
        var t = isLast ? 1 : (float)(run - pass);
        apply(ease.Apply(loop == LoopKind.Yoyo && pass % 2 == 1 ? 1 - t : t));
        if (isLast) completed?.Invoke();
    }
}
