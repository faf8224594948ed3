/*
 * Measures the game in two stages that run in different processes. RunAll, in the parent, prepares
 * a scratch folder holding a player who is past the tutorials, then starts one child process per
 * chosen probe and waits for it before the next. The child comes in through RunProbe, which finds
 * the probe by name and lets it print its own figures. The scratch folder carries files from one
 * process to another, so it is deleted only after the last probe, or when one fails.
 */
using System.Diagnostics;
using System.Globalization;

namespace Blackjack.Playtest;

/// <summary>Prints the game's speed and size against their targets. Each probe runs in a fresh process of its own.</summary>
static partial class Bench
{
    public static readonly SKSizeI WindowSize = new(540, 960);

    /// <summary>
    /// The order here is the order of running: "empty" comes first, so its yardstick file is
    /// written before the other probes start. Names must be unique, as RunProbe looks them up with
    /// Single.
    /// </summary>
    static readonly (string Name, Action<string> Measure)[] Probes =
    [
        ("empty", MeasureEmptyWindow),
        ("still", MeasureStillScreen),
        ("lobby", MeasureReturningPlayer),
        ("hand", _ => MeasureHands()),
        ("leaderboard", _ => MeasureLeaderboard()),
        ("hour", _ => MeasureHourOfPlay()),
        ("reloads", _ => MeasureReloads()),
        ("headless", _ => MeasureHeadlessSpeed()),
        ("server", _ => MeasureServer()),
    ];

    public static string[] ProbeNames => [.. Probes.Select(probe => probe.Name)];

    public static void RunAll(string[] only, bool split)
    {
        var probes = ReadyToRunBuild.Path();
        var scratch = Directory.CreateTempSubdirectory("blackjack-bench-");
        try
        {
            var aMinuteAgo = DateTimeOffset.UtcNow.AddMinutes(-1);
            var returning = new DriverOptions { Game = ReturningPlayer(scratch.FullName), StartTime = aMinuteAgo };
            // Disposed before any probe starts. The options name a data folder, so the driver
            // leaves it in place for a probe to open.
            using (var game = new GameDriver(returning)) game.SkipTutorials();

            // The empty window is the yardstick of the others, so it always runs.
            foreach (var name in ProbeNames.Where(name => only.Length == 0 || name == "empty" || only.Contains(name)))
            {
                using var probe = Process.Start(probes, ["probe", name, scratch.FullName, .. split ? ["--split"] : Array.Empty<string>()]);
                probe.WaitForExit();
                if (probe.ExitCode != 0)
                    throw new PlaytestException($"The '{name}' probe failed. Those in a window need a display.");
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    public static void RunProbe(string name, string scratch, bool split)
    {
        Frames.ShowSplit = split;
        Probes.Single(probe => probe.Name == name).Measure(scratch);
    }

    static GameOptions ReturningPlayer(string scratch) =>
        new() { DataFolder = Path.Combine(scratch, "returning"), Country = "US" };

    static void MeasureEmptyWindow(string scratch)
    {
        using var window = new EmptyWindow();
        window.Run();
        // The invariant culture keeps a point as the decimal separator on any machine.
        File.WriteAllText(Path.Combine(scratch, "yardstick"), window.FirstFrameSeconds.ToString(CultureInfo.InvariantCulture));
        Figure.Print("empty window: first frame", window.FirstFrameSeconds, "s");
        Figure.Print("empty window: median frame", window.FrameMilliseconds.Percentile(0.5), "ms");
        Figure.Print("empty window: 99% of frames within", window.FrameMilliseconds.Percentile(0.99), "ms");
        Figure.Print("empty window: longest frame after the first", window.FrameMilliseconds.Skip(1).Max(), "ms");
        Figure.Print("empty window: resident", Usage.ResidentMegabytes, "MB");
    }
}
