/*
 * Gathers the playtest commands under one root and returns the result of the chosen one as exit
 * code.
 */
using System.CommandLine;
using Blackjack.Playtest;

var root = new RootCommand("Plays the real game without a window, on a virtual clock.")
{
    Commands.Run(),
    Commands.Tour(),
    Commands.Monkey(),
    Commands.Benchmark(),
    Commands.Probe(),
};
// A null timeout turns off the library's own handling of Ctrl+C, so the process ends at once.
return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
