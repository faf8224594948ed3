/*
 * Plays many seeded runs in parallel and turns their outcomes into a console report and, on
 * trouble, a PlaytestException. Run hands each seed to Play, which builds its own GameDriver and
 * Monkey, gives false when a PlaytestException stops the monkey, and puts the monkey's auditor in
 * a shared bag either way. Run reads that bag only after the parallel count has ended, so the
 * totals cover failed runs too.
 */
using System.Collections.Concurrent;

namespace Blackjack.Playtest;

/// <summary>Runs one monkey for each seed, side by side, and reports on them all.</summary>
static class MonkeyTroop
{
    /// <param name="runs">Each seed with the frames a second that it plays at.</param>
    public static void Run(DriverOptions options, IReadOnlyList<(int Seed, int Fps)> runs, double minutes, bool mustReachAll)
    {
        ConcurrentBag<Auditor> audits = [];
        // Hands out one run at a time, so a worker that ends early takes the next run instead of
        // leaving it in another worker's chunk.
        var queue = Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering);
        var failures = queue.AsParallel().Count(run =>
            !Play(options with { Game = options.Game with { Seed = run.Seed }, Fps = run.Fps }, run.Seed, minutes, audits));

        var reached = audits.SelectMany(audit => audit.ScreensReached).Distinct().Order().ToList();
        var missed = audits.SelectMany(audit => audit.ScreensPresent).Except(reached).Order().ToList();
        Console.WriteLine($"reached: {string.Join(", ", reached)}");
        Console.WriteLine($"not reached: {(missed.Count > 0 ? string.Join(", ", missed) : "none")}");
        var rounds = audits.Sum(audit => audit.Rounds);
        Console.WriteLine($"{runs.Count - failures} of {runs.Count} runs of {minutes} minutes clean; {rounds} rounds audited");
        if (failures > 0) throw new PlaytestException("The monkey found faults.");
        if (mustReachAll && missed.Count > 0) throw new PlaytestException("The monkey did not reach every screen.");
    }

    static bool Play(DriverOptions options, int seed, double minutes, ConcurrentBag<Auditor> audits)
    {
        // With no country set, the seed's parity picks one: 7008 plays in IN, 7009 in US. The
        // repeat line below reads the country from these replaced options.
        options = options.In(options.Game.Country ?? (seed % 2 == 0 ? "IN" : "US"));
        using var game = new GameDriver(options);
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(minutes);
            return true;
        }
        catch (PlaytestException failure)
        {
            var file = $"monkey-{seed}.txt";
            var repeat = $"run {file} --seed {seed} --country {options.Game.Country} --fps {options.Fps} " +
                $"--start-time {options.StartTime:s}Z";
            // The heading begins with #, which Script skips as a comment, so the transcript can be
            // played as it stands.
            File.WriteAllLines(file, [$"# {repeat}", .. monkey.Transcript]);
            Console.WriteLine($"seed {seed}: {failure.Message}\nrepeat with: {repeat}\n");
            return false;
        }
        finally
        {
            audits.Add(monkey.Auditor);
        }
    }
}
