/*
 * Declares the command-line options, checks their values and turns a parsed line into GameOptions.
 * The constructor adds the options to the command, so Read needs a result parsed by that same
 * command. A value that fails its check becomes a parse error, which is reported instead of
 * running the command's action.
 */
using System.CommandLine;

namespace Blackjack.Desktop;

/// <summary>The options that the window and the playtest tool share.</summary>
public sealed class GameOptionsParser
{
    readonly Option<string> dataDir =
        new("--data-dir") { Description = "The folder for preferences, the local server's database and logs." };
    readonly Option<string> country = new("--country") { Description = "The two-letter country to play from, such as IN or US." };
    readonly Option<string> configUrl =
        new("--config-url") { Description = "An outside remote configuration; no local server starts." };
    readonly Option<int?> seed = new("--seed") { Description = "Seeds the shuffles and every other random choice." };

    public GameOptionsParser(Command command)
    {
        Require(country, "a two-letter country code", text => text.Length == 2 && text.All(char.IsAsciiLetter));
        Require(configUrl, "an http or https address", IsWebAddress);
        foreach (var option in new Option[] { dataDir, country, configUrl, seed }) command.Options.Add(option);
    }

    /// <summary>
    /// An option left out reads as null, which leaves the choice to later defaults; a country given
    /// as "in" becomes "IN".
    /// </summary>
    public GameOptions Read(ParseResult line) => new()
    {
        DataFolder = line.GetValue(dataDir),
        Country = line.GetValue(country)?.ToUpperInvariant(),
        ConfigUrl = line.GetValue(configUrl),
        Seed = line.GetValue(seed),
    };

    static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https";

    static void Require(Option<string> option, string expected, Func<string, bool> isValid) => option.Validators.Add(result =>
    {
        // Judges only an option given exactly one value; other counts are left to the parser's own
        // rules.
        if (result.Tokens is [var given] && !isValid(given.Value))
            result.AddError($"{option.Name} takes {expected}, not '{given.Value}'.");
    });
}
