using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Blackjack.Engine;

/// <summary>
/// Replaces and deletes files off the main loop, so that no frame waits for the disk. Writes go through
/// <see cref="AtomicFile"/> one at a time, in the order asked, so the disk always holds some earlier moment whole. A file
/// asked for again before its turn comes is written once, with its latest contents.
/// </summary>
/// <param name="inline">
/// Writes on the calling thread instead, so that the disk is current as soon as a write returns: for a host that runs
/// in lockstep, where a wait on another thread at every write would cost more than the write.
/// </param>
public sealed class FileWriter(bool inline = false)
{
    readonly Lock gate = new();
    // Null bytes delete the file.
    readonly List<(string Path, byte[]? Bytes)> queued = [];
    (string Path, byte[]? Bytes)? inFlight;
    readonly ConcurrentQueue<string> failures = [];
    Task draining = Task.CompletedTask;
    bool isDraining;

    /// <summary>How long writes in place have held up their callers.</summary>
    public TimeSpan TimeInline { get; private set; }

    public void Write(string path, byte[] bytes) => Change(path, bytes);

    public void Delete(string path) => Change(path, null);

    /// <summary>
    /// Whether a change of the file is still to reach the disk, and then what it will hold: null when it is deleted.
    /// </summary>
    public bool TryPending(string path, out byte[]? bytes)
    {
        lock (gate)
        {
            var latest = queued.FindLastIndex(change => change.Path == path);
            (var pending, bytes) = latest >= 0 ? (true, queued[latest].Bytes)
                : inFlight is { } writing && writing.Path == path ? (true, writing.Bytes)
                : (false, null);
            return pending;
        }
    }

    void Change(string path, byte[]? bytes)
    {
        if (inline)
        {
            var began = Stopwatch.GetTimestamp();
            Replace(path, bytes);
            TimeInline += Stopwatch.GetElapsedTime(began);
            return;
        }

        lock (gate)
        {
            if (queued is [.., var last] && last.Path == path) queued[^1] = (path, bytes);
            else queued.Add((path, bytes));
            if (isDraining) return;
            isDraining = true;
            draining = Task.Run(Drain);
        }
    }

    /// <summary>Waits until everything asked for is on disk.</summary>
    public void Finish()
    {
        Task last;
        lock (gate) last = draining;
        last.Wait();
    }

    /// <summary>What failed to be written, one at a time, for the main loop to report.</summary>
    public bool TryTakeFailure([NotNullWhen(true)] out string? failure) => failures.TryDequeue(out failure);

    void Drain()
    {
        while (true)
        {
            (string Path, byte[]? Bytes) next;
            lock (gate)
            {
                inFlight = null;
                if (queued.Count == 0)
                {
                    isDraining = false;
                    return;
                }

                next = queued[0];
                queued.RemoveAt(0);
                inFlight = next;
            }

            Replace(next.Path, next.Bytes);
        }
    }

    void Replace(string path, byte[]? bytes)
    {
        try
        {
            if (bytes == null) File.Delete(path);
            else AtomicFile.Write(path, bytes);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the files after this one still get their turn.
            failures.Enqueue($"{Path.GetFileName(path)} not {(bytes == null ? "deleted" : "saved")}: {failure.Message}");
        }
    }
}
