using System.Diagnostics;

namespace Blackjack.Engine;

/// <summary>Work that leaves the main loop. In lockstep it waits for the next frame and runs in the order asked.</summary>
sealed class BackgroundWork(bool lockstep)
{
    readonly List<Task> inFlight = [];
    readonly Queue<Action> queued = [];

    /// <summary>How long the main loop has waited here for work that would otherwise have run beside it.</summary>
    public TimeSpan Waited { get; private set; }

    public Task<T> Start<T>(Func<Task<T>> work)
    {
        if (!lockstep)
        {
            inFlight.RemoveAll(job => job.IsCompleted);
            var task = Task.Run(work);
            inFlight.Add(task);
            return task;
        }

        var result = new TaskCompletionSource<T>();
        queued.Enqueue(() =>
        {
            var task = Task.Run(work);
            Task.WaitAny(task);
            result.SetFromTask(task);
        });
        return result.Task;
    }

    public void CatchUp()
    {
        if (queued.Count == 0) return;
        var began = Stopwatch.GetTimestamp();
        for (var due = queued.Count; due > 0; due--) queued.Dequeue()();
        Waited += Stopwatch.GetElapsedTime(began);
    }

    public void Finish(TimeSpan patience)
    {
        CatchUp();
        Task.WaitAny([Task.WhenAll(inFlight)], patience);
    }
}
