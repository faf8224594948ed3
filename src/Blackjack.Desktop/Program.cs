/*
 * Runs one windowed game from the command line and returns its exit code: 0 after a quit, 1 when a
 * StartException's message went to standard error.
 */
using System.CommandLine;
using Blackjack.Desktop;

var command = new RootCommand("Tournament blackjack against a computer dealer.");
var options = new GameOptionsParser(command);
command.SetAction(line =>
{
    try
    {
        WindowedGame.Play(options.Read(line));
        return 0;
    }
    catch (StartException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});

// The game answers an interrupt itself: see QuitSignals.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
