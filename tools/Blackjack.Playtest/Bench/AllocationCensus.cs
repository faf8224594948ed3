using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Blackjack.Playtest;

/// <summary>
/// Which types the game allocates most of, from the runtime's samples: one for about every 100 KB allocated, naming the
/// type that crossed the mark. Only the samples of one thread count, the window's, where the game runs.
/// </summary>
sealed class AllocationCensus : EventListener
{
    const EventKeywords GarbageCollection = (EventKeywords)0x1;

    readonly Dictionary<string, int> samples = [];
    long thread = -1;

    /// <summary>The operating system's number for the calling thread.</summary>
    public static long ThisThread => OperatingSystem.IsLinux() ? GetThreadId() : -1;

    /// <summary>Counts from now on, the samples of this thread only.</summary>
    public void Count(long threadId)
    {
        lock (samples) samples.Clear();
        Interlocked.Exchange(ref thread, threadId);
    }

    /// <summary>The types most sampled, with their shares.</summary>
    public string Top(int count)
    {
        lock (samples)
        {
            var total = Math.Max(1, samples.Values.Sum());
            return string.Join(", ", samples.OrderByDescending(pair => pair.Value).Take(count)
                .Select(pair => $"{pair.Key} {100 * pair.Value / total}%"));
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (sample.EventName?.StartsWith("GCAllocationTick") != true || sample.OSThreadId != Interlocked.Read(ref thread)) return;
        var type = sample.Payload?[sample.PayloadNames!.IndexOf("TypeName")] as string ?? "?";
        lock (samples) samples[type] = samples.GetValueOrDefault(type) + 1;
    }

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int GetThreadId();
}
