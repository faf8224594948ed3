namespace Blackjack.Game;

public sealed partial record Settings
{
    /// <summary>Off by default: the card's buttons reach the server, but no table or ranking follows from them.</summary>
    public bool ShowQuickHourly { get; init; }
}
