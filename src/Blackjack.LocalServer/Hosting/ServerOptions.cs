namespace Blackjack.LocalServer;

/// <param name="DataFolder">
/// Holds the database, and may hold remote-config.json, which overrides single keys of the configuration.
/// Coin-only mode is set there: <c>{ "CoinOnlyMode": true }</c>.
/// </param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>Zero takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>The two-letter code that geolocation reports; US where there is none.</summary>
    public string? Country { get; init; }

    /// <summary>Times tournaments and payouts. Network time-outs stay on the real clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>One seed gives one run of ids, and so of rivals. Tokens are random regardless.</summary>
    public int? Seed { get; init; }

    /// <summary>Hears of every trouble that is the server's own and not a caller's. Called on any thread.</summary>
    public Action<string> Complain { get; init; } = Console.Error.WriteLine;
}
