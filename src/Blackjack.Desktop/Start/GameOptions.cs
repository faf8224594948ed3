namespace Blackjack.Desktop;

/// <summary>What the command line can say about a run of the game.</summary>
public sealed record GameOptions
{
    public string? DataFolder { get; init; }
    public string? Country { get; init; }
    public string? ConfigUrl { get; init; }
    public int? Seed { get; init; }
}
