/*
 * Drives a game from lines of text. Play reads them, skips blanks and comments and gives the
 * others to Do, which splits off the first word and matches it to an action, for the most part a
 * single call on the GameDriver. The first command that fails ends the script with its line number
 * and text in the message. The gremlin is shared by the faults, slow and restart commands, so
 * their order matters.
 */
using System.Globalization;

namespace Blackjack.Playtest;

/// <summary>Plays a text of commands, one a line. A line that begins with # is a comment.</summary>
public sealed class Script(GameDriver game, TextWriter output)
{
    /// <summary>
    /// Null until a faults or slow command makes one; Restart attaches it to the game again.
    /// </summary>
    Gremlin? gremlin;

    /// <summary>Begins to watch the game when it is first asked for.</summary>
    internal Auditor Auditor => field ??= new Auditor(game);

    public void Play(TextReader text)
    {
        var number = 0;
        while (text.ReadLine()?.Trim() is { } line)
        {
            // Counts blank lines and comments too, so the number in a failure is the one that an
            // editor shows.
            number++;
            if (line is "" or ['#', ..]) continue;
            try
            {
                Do(line);
            }
            catch (PlaytestException failure)
            {
                // Passes on the inner exception rather than this one, whose message is already in
                // the new text.
                throw new PlaytestException($"line {number}: {line}\n{failure.Message}", failure.InnerException);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                throw game.Failure($"line {number}: {line}\n{failure.Message}", failure);
            }
        }
    }

    public void Do(string line)
    {
        // Splits in two at most, so an argument keeps its blanks: "see No internet connection"
        // looks for the whole phrase. A word too many or too few, as in "settle now" or a bare
        // "tap", matches no case and ends in the default.
        switch (line.Split(' ', 2, StringSplitOptions.TrimEntries))
        {
            case ["tap", var control]: game.Tap(control); break;
            case ["see", var text]: game.See(text); break;
            case ["type", var text]: game.Type(text); break;
            case ["stack", var cards]: game.Stack(cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)); break;
            case ["bet", var amount]: game.Bet((int)Number(amount)); break;
            case ["settle"]: game.Settle(); break;
            case ["watch-ad"]: game.WatchAd(); break;
            case ["photo", var name]: game.TakePhoto(name); break;
            case ["back"]: game.Back(); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["restart"]: Restart(); break;
            case ["skip-tutorials"]: game.SkipTutorials(); break;
            case ["win-tutorials"]: game.WinTutorials(); break;
            case ["network", var state] when state is "on" or "off": game.Computer.IsOnline = state == "on"; break;
            case ["list"]: output.WriteLine(game.Describe()); break;
            case ["where", var control]: output.WriteLine(Where(control)); break;
            case ["click", var point] when point.Split(' ') is [var x, var y]:
                game.Click(new Vector2((float)Number(x), (float)Number(y)));
                break;
            case ["scroll", var notches]: game.Scroll((float)Number(notches)); break;
            // TryParse also takes bare numbers, so IsDefined turns away one that stands for no
            // key.
            case ["key", var name] when Enum.TryParse(name, out Key key) && Enum.IsDefined(key): game.Press(key); break;
            case ["background", var seconds]: game.StayInBackground(Number(seconds)); break;
            case ["file", var text] when text.Split(' ', 2) is [var name, var contents]:
                // GetFileName drops any folders: "a/b.json" is written as b.json in the data
                // folder.
                AtomicFile.Write(Path.Combine(game.DataFolder, Path.GetFileName(name)), contents);
                break;
            case ["faults", var text] when text.Split(' ') is [var share, var seed]:
                (gremlin = new Gremlin(game, Number(share), (int)Number(seed))).Attach();
                break;
            // Keeps the gremlin at hand, or makes one with a share of 0, whereas faults builds a
            // new one each time. For one gremlin to do both, faults must come first.
            case ["slow", var text] when text.Split(' ') is [var share, var seed]:
                (gremlin ??= new Gremlin(game, 0, 0)).SlowDown(Number(share), (int)Number(seed));
                gremlin.Attach();
                break;
            case ["audit"]: Auditor.CheckBooks(); break;
            default: throw game.Failure("No such command.");
        }
    }

    void Restart()
    {
        game.Restart();
        gremlin?.Attach();
    }

    /// <summary>Waits for a control as a tap would, and gives its place in canvas units.</summary>
    string Where(string control)
    {
        // Reach can give null, so the control must answer before its point is read below.
        game.Until(() => game.CanTap(control), $"'{control}' to answer");
        var point = new Onlooker(game.Stage).Reach(control)!.Value;
        return $"{control} {point.X:0} {point.Y:0}";
    }

    /// <summary>
    /// Reads a point as the decimal sign whatever the machine's culture. TryParse accepts NaN and
    /// Infinity, which IsFinite then refuses.
    /// </summary>
    double Number(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
        ? number
        : throw game.Failure($"'{text}' is not a number.");
}
