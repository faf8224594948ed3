using System.CommandLine;
using Blackjack.Desktop;

var command = new RootCommand("Tournament blackjack.");
_ = new GameOptionsParser(command);
return command.Parse(args).Invoke();
