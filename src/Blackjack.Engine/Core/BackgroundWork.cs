namespace Blackjack.Engine;

/// <summary>Work that leaves the main loop. In lockstep it waits for the next frame and runs in the order asked.</summary>
sealed class BackgroundWork(bool lockstep)
{
    readonly List<Task> inFlight = [];
    readonly Queue<Action> queued = [];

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
        for (var due = queued.Count; due > 0; due--) queued.Dequeue()();
    }

    public void Finish(TimeSpan patience)
    {
        CatchUp();
        Task.WaitAny([Task.WhenAll(inFlight)], patience);
    }
}
