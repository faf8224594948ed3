namespace Blackjack.Game.Tests;

/// <summary>Starts the real game for a test, and reads what it logged, sent and reported.</summary>
static class TestGame
{
    public static DriverOptions Options { get; } = new() { Fps = 30 };

    /// <summary>A player who is shown prizes in "rupees", "dollars" or "coins".</summary>
    public static DriverOptions PaidIn(string units) => units == "coins"
        ? Options.In("US").InCoinOnlyMode()
        : Options.In(units == "rupees" ? "IN" : "US");

    public static GameDriver Start(DriverOptions? options = null) => new GameDriver(options ?? Options).Step();

    /// <summary>Plays a script from the playtests folder, and leaves the game running for the test to look at.</summary>
    public static GameDriver Play(this GameDriver game, string script)
    {
        using var text = File.OpenText(Path.Combine(AppContext.BaseDirectory, "playtests", script));
        new Script(game, TextWriter.Null).Play(text);
        return game;
    }

    public static bool Logged(this GameDriver game, string text) => game.Log.Any(entry => entry.Message.Contains(text));

    /// <summary>The forms that were sent to an address.</summary>
    public static List<Dictionary<string, string>> Posts(this GameDriver game, string path) =>
        [.. game.Network.CallsTo(path).Select(call => call.Form.ToDictionary())];

    public static string FieldOf(this WebCall call, string name) => call.Form.Single(field => field.Name == name).Value;

    /// <summary>The amounts of the currency-earned events from one source.</summary>
    public static IEnumerable<string> Earned(this GameDriver game, string source) =>
        game.Events("currency_earned").Where(earned => earned["source"] == source).Select(earned => earned["amount"]);
}
