namespace Blackjack.StandIns;

/// <summary>How a network answers one load, and how that ad then behaves.</summary>
public sealed record DemoAnswer
{
    public static readonly DemoAnswer Fill = new(), NoFill = new() { Fills = false };

    public bool Fills { get; init; } = true;

    /// <summary>Seconds of real time until the answer.</summary>
    public double Delay { get; init; } = 0.2;

    /// <summary>In dollars; without it, what such an ad usually earns.</summary>
    public double? Revenue { get; init; }

    public bool FailsToDisplay { get; init; }
}
