namespace Blackjack.Game.Tests;

/// <summary>Starts the real game for a test.</summary>
static partial class TestGame
{
    public static DriverOptions Options { get; } = new() { Fps = 30 };

    public static GameDriver Start(DriverOptions? options = null) => new GameDriver(options ?? Options).Step();

    /// <summary>Plays a script from the playtests folder, and leaves the game running for the test to look at.</summary>
    public static GameDriver Play(this GameDriver game, string script)
    {
        using var text = File.OpenText(Path.Combine(AppContext.BaseDirectory, "playtests", script));
        new Script(game, TextWriter.Null).Play(text);
        return game;
    }

    public static bool Logged(this GameDriver game, string text) => game.Log.Any(entry => entry.Message.Contains(text));
}
