using System.Runtime.CompilerServices;

namespace Blackjack.Engine;

/// <summary>Something a routine awaits: a span of time, which always lasts into a later frame, or a condition.</summary>
public readonly struct Pause : INotifyCompletion
{
    // Frame times add up inexactly; without this, a wait of exactly n frames would often take n + 1.
    internal const double Slack = 1e-6;

    readonly Func<bool>? condition;
    readonly double deadline;
    readonly long frame;
    readonly bool realTime;

    Pause(Func<bool> condition) => this.condition = condition;

    Pause(Clock clock, double seconds, bool realTime)
    {
        this.realTime = realTime;
        deadline = (realTime ? clock.Real : clock.Game) + seconds - Slack;
        frame = clock.Frame;
    }

    public bool IsCompleted => condition?.Invoke() ?? false;

    public Pause GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Stage.Current.Scheduler.Park(this, continuation);

    internal static Pause Seconds(double seconds, bool realTime) => new(Stage.Current.Clock, seconds, realTime);

    internal static Pause Until(Func<bool> condition) => new(condition);

    internal bool IsOver(Clock clock) =>
        condition?.Invoke() ?? (clock.Frame > frame && (realTime ? clock.Real : clock.Game) >= deadline);
}
