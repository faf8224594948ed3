using System.CommandLine;
using Blackjack.Playtest;

var script = new Argument<string>("SCRIPT") { Description = "A file of commands; - reads standard input." };
var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
var only = new Option<string>("--only") { Description = "Only the areas whose name contains this." };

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
};
return root.Parse(args).Invoke();

static Command Playing(Command command, Action<ParseResult, DriverOptions> play)
{
    var defaults = new DriverOptions();
    var game = new GameOptionsParser(command);
    var startTime = new Option<DateTimeOffset>("--start-time") { Description = "The wall clock at the start.", DefaultValueFactory = _ => defaults.StartTime };
    var fps = new Option<int>("--fps") { Description = "Frames a second of game time.", DefaultValueFactory = _ => defaults.Fps };
    command.Add(startTime);
    command.Add(fps);
    command.SetAction(line =>
    {
        try
        {
            if (line.GetValue(fps) is < 1 or > 1000) throw new PlaytestException("--fps takes a number from 1 to 1000.");
            play(line, new DriverOptions { Game = game.Read(line), StartTime = line.GetValue(startTime).ToUniversalTime(), Fps = line.GetValue(fps) });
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
