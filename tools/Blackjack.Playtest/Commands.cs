/*
 * Builds the tool's commands in layers. Each public method declares its own arguments and hands
 * its work to Playing or Doing. Playing adds the options shared by commands that play the game,
 * turns the parsed line into DriverOptions and itself goes through Doing, which maps expected
 * exceptions to an exit status. The work runs only when a parsed command is invoked, so the option
 * objects are captured by the lambdas and serve as keys for reading their values.
 */
using System.CommandLine;

namespace Blackjack.Playtest;

/// <summary>The tool's command line: each command with its options.</summary>
static class Commands
{
    public static Command Run()
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file of commands; - reads standard input." };
        return Playing(new Command("run", "Plays a script.") { script }, (line, options) =>
        {
            var file = line.GetRequiredValue(script);
            // The script is opened before the driver is made, so a missing file ends the command
            // before a game starts.
            using var text = file == "-" ? Console.In : File.OpenText(file);
            using var game = new GameDriver(options);
            new Script(game, Console.Out).Play(text);
        });
    }

    public static Command Tour()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = Option("--only", "Only the areas whose name contains this.", "");
        return Playing(new Command("tour", "Saves a picture of every screen and popup.") { folder, only }, (line, options) =>
            TourLeg.WalkAll(line.GetRequiredValue(folder), line.GetValue(only) ?? "", options));
    }

    public static Command Monkey()
    {
        var minutes = Option("--minutes", "Minutes of game time for each seed.", 10.0);
        var seeds = Option("--seeds", "How many seeds to run, from --seed on.", 1);
        var seedList = Option("--seed-list", "A file of seeds to run instead, one a line, each with its --fps.", "");
        var reachAll = Option("--reach-all", "Fail unless the runs together reach every screen.", false);
        var command = new Command("monkey", "Plays at random while requests and ads fail.") { minutes, seeds, seedList, reachAll };
        return Playing(command, (line, options) =>
        {
            // A seed list takes precedence over --seeds. Otherwise the seeds are consecutive and
            // share one frame rate: --seed 5 with --seeds 3 runs 5, 6 and 7, and without --seed
            // the first is 1.
            var runs = line.GetValue(seedList) is { Length: > 0 } file
                ? SeedList.Read(file)
                : Enumerable.Range(options.Game.Seed ?? 1, line.GetValue(seeds)).Select(seed => (seed, options.Fps)).ToList();
            MonkeyTroop.Run(options, runs, line.GetValue(minutes), line.GetValue(reachAll));
        });
    }

    public static Command Benchmark()
    {
        var probes = new Argument<string[]>("PROBE") { Description = "Only these measurements." };
        // A misspelled probe is refused while parsing; RunAll's filter would merely pass over it.
        probes.AcceptOnlyFromAmong(Bench.ProbeNames);
        var split = new Option<bool>("--split") { Description = "Also say where each scene's frames spend their time." };
        var command = new Command("bench", "Measures speed and size. Needs a display.") { probes, split };
        // No names gives an empty array, which RunAll takes to mean every probe.
        return Doing(command, line => Bench.RunAll(line.GetValue(probes) ?? [], line.GetValue(split)));
    }

    /// <summary>One measurement, in the fresh process that the bench starts for it.</summary>
    public static Command Probe()
    {
        Argument<string> name = new("NAME"), scratch = new("SCRATCH");
        var split = new Option<bool>("--split");
        // RunAll starts this command by its literal name and passes name, then scratch folder,
        // then --split, so a change to any of these must be made in both places.
        var command = new Command("probe") { Hidden = true, Arguments = { name, scratch }, Options = { split } };
        return Doing(command, line =>
            Bench.RunProbe(line.GetRequiredValue(name), line.GetRequiredValue(scratch), line.GetValue(split)));
    }

    static Option<T> Option<T>(string name, string description, T fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    /// <summary>A command that plays the game, and so takes the window's options and those of the virtual clock.</summary>
    static Command Playing(Command command, Action<ParseResult, DriverOptions> play)
    {
        // The defaults are read from the record, so the command line and a driver made in code
        // start from the same values.
        var defaults = new DriverOptions();
        var game = new GameOptionsParser(command);
        var startTime = Option("--start-time", "The wall clock at the start.", defaults.StartTime);
        var fps = Option("--fps", "Frames a second of game time.", defaults.Fps);
        var frameReport = Option("--frame-report", "Paint and time each frame, and list those over 16.7 ms.", false);
        command.Add(startTime);
        command.Add(fps);
        command.Add(frameReport);
        return Doing(command, line =>
        {
            if (line.GetValue(fps) is < 1 or > 1000) throw new PlaytestException("--fps takes a number from 1 to 1000.");
            var report = line.GetValue(frameReport) ? new FrameReport() : null;
            // Path may compile a whole build, so it is asked for only when frames are to be timed.
            // It returns this process's own path when this build is already compiled ahead of
            // time, and play then goes on here. That also keeps the copy from starting another
            // copy.
            if (report != null && ReadyToRunBuild.Path() is var program && program != Environment.ProcessPath)
            {
                // The copy gets the same arguments and prints the report itself, so this process
                // must return without playing.
                ReadyToRunBuild.RunInstead(program);
                return;
            }

            try
            {
                play(line, new DriverOptions
                {
                    Game = game.Read(line),
                    StartTime = line.GetValue(startTime).ToUniversalTime(),
                    Fps = line.GetValue(fps),
                    FrameReport = report,
                    StartsSceneAhead = report != null,
                });
            }
            finally
            {
                // Printed even when play throws, so the frames timed up to a failure are still
                // reported.
                report?.Print(Console.Out);
            }
        });
    }

    /// <summary>A command whose expected failures end it with their message and status 1.</summary>
    static Command Doing(Command command, Action<ParseResult> work)
    {
        // The returned number becomes the command's exit status, which RunAll and RunInstead check
        // in their child processes. Exception types outside the filter are not turned into a
        // message here.
        command.SetAction(line =>
        {
            try
            {
                work(line);
                return 0;
            }
            catch (Exception e) when (e is PlaytestException or StartException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }
}
