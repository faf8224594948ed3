using System.Collections.Concurrent;

namespace Blackjack.Playtest;

/// <summary>Runs one monkey for each seed, side by side, and reports on them all.</summary>
static class MonkeyTroop
{
    public static void Run(DriverOptions options, int seeds, double minutes, bool mustReachAll)
    {
        ConcurrentBag<Auditor> audits = [];
        var queue = Partitioner.Create(Enumerable.Range(options.Game.Seed ?? 1, seeds), EnumerablePartitionerOptions.NoBuffering);
        var failures = queue.AsParallel()
            .Count(seed => !Play(options with { Game = options.Game with { Seed = seed } }, seed, minutes, audits));

        var reached = audits.SelectMany(audit => audit.ScreensReached).Distinct().Order().ToList();
        var missed = audits.SelectMany(audit => audit.ScreensPresent).Except(reached).Order().ToList();
        Console.WriteLine($"reached: {string.Join(", ", reached)}");
        Console.WriteLine($"not reached: {(missed.Count > 0 ? string.Join(", ", missed) : "none")}");
        var rounds = audits.Sum(audit => audit.Rounds);
        Console.WriteLine($"{seeds - failures} of {seeds} runs of {minutes} minutes clean; {rounds} rounds audited");
        if (failures > 0) throw new PlaytestException("The monkey found faults.");
        if (mustReachAll && missed.Count > 0) throw new PlaytestException("The monkey did not reach every screen.");
    }

    static bool Play(DriverOptions options, int seed, double minutes, ConcurrentBag<Auditor> audits)
    {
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
