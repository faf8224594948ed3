using System.Globalization;

namespace Blackjack.Playtest;

/// <summary>Plays a text of commands, one a line. A line that begins with # is a comment.</summary>
public sealed class Script(GameDriver game, TextWriter output)
{
    public void Play(TextReader text)
    {
        var number = 0;
        while (text.ReadLine()?.Trim() is { } line)
        {
            number++;
            if (line is "" or ['#', ..]) continue;
            try
            {
                Do(line);
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"line {number}: {line}\n{failure.Message}", failure.InnerException);
            }
        }
    }

    public void Do(string line)
    {
        switch (line.Split(' ', 2, StringSplitOptions.TrimEntries))
        {
            case ["tap", var control]: game.Tap(control); break;
            case ["see", var text]: game.See(text); break;
            case ["type", var text]: game.Type(text); break;
            case ["stack", var cards]: game.Stack(cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)); break;
            case ["bet", var amount]: game.Bet((int)Number(amount)); break;
            case ["settle"]: game.Settle(); break;
            case ["watch-ad"]: game.WatchAd(); break;
            case ["back"]: game.Back(); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["restart"]: game.Restart(); break;
            case ["skip-tutorials"]: game.SkipTutorials(); break;
            case ["win-tutorials"]: game.WinTutorials(); break;
            case ["network", var state] when state is "on" or "off": game.Computer.IsOnline = state == "on"; break;
            case ["list"]: output.WriteLine(game.Describe()); break;
            default: throw new PlaytestException($"No such command.\n{game.Describe()}");
        }
    }

    static double Number(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
        ? number
        : throw new PlaytestException($"'{text}' is not a number.");
}
