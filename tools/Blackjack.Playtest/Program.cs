using System.CommandLine;
using Blackjack.Playtest;

var script = new Argument<string>("SCRIPT") { Description = "A file of commands; - reads standard input." };
var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
var only = new Option<string>("--only") { Description = "Only the areas whose name contains this." };
var minutes = new Option<double>("--minutes") { Description = "Minutes of game time for each seed.", DefaultValueFactory = _ => 10 };
var seeds = new Option<int>("--seeds") { Description = "How many seeds to run, from --seed on.", DefaultValueFactory = _ => 1 };
var reachAll = new Option<bool>("--reach-all") { Description = "Fail unless the runs together reach every screen." };
var probes = new Argument<string[]>("PROBE") { Description = "Only these of: still lobby hand leaderboard hour reloads headless server." };

var root = new RootCommand("Plays the real game without a window, on a virtual clock.")
{
    Playing(new Command("run", "Plays a script.") { script }, (line, options) =>
    {
        using var text = line.GetRequiredValue(script) is not "-" and var file ? File.OpenText(file) : Console.In;
        using var game = new GameDriver(options);
        new Script(game, Console.Out).Play(text);
    }),
    Playing(new Command("tour", "Saves a picture of every screen and popup.") { folder, only }, (line, options) =>
        TourLeg.WalkAll(line.GetRequiredValue(folder), line.GetValue(only) ?? "", options)),
    Playing(new Command("monkey", "Plays at random while requests and ads fail.") { minutes, seeds, reachAll }, (line, options) =>
        MonkeyTroop.Run(options, line.GetValue(seeds), line.GetValue(minutes), line.GetValue(reachAll))),
    Doing(new Command("bench", "Measures speed and size. Needs a display.") { probes }, line => Bench.RunAll(line.GetValue(probes) ?? [])),
    Doing(new Command("probe") { Hidden = true, Arguments = { probes } }, line =>
        Bench.RunProbe(line.GetRequiredValue(probes)[0], scratch: line.GetRequiredValue(probes)[1])),
};
return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static Command Playing(Command command, Action<ParseResult, DriverOptions> play)
{
    var defaults = new DriverOptions();
    var game = new GameOptionsParser(command);
    var startTime = new Option<DateTimeOffset>("--start-time") { Description = "The wall clock at the start.", DefaultValueFactory = _ => defaults.StartTime };
    var fps = new Option<int>("--fps") { Description = "Frames a second of game time.", DefaultValueFactory = _ => defaults.Fps };
    command.Add(startTime);
    command.Add(fps);
    return Doing(command, line => play(line, new DriverOptions
    {
        Game = game.Read(line),
        StartTime = line.GetValue(startTime).ToUniversalTime(),
        Fps = line.GetValue(fps) is >= 1 and <= 1000 and var rate ? rate : throw new PlaytestException("--fps takes a number from 1 to 1000."),
    }));
}

static Command Doing(Command command, Action<ParseResult> work)
{
    command.SetAction(line =>
    {
        try
        {
            work(line);
            return 0;
        }
        catch (Exception failure) when (failure is PlaytestException or StartException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
    return command;
}
