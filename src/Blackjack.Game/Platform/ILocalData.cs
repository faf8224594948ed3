namespace Blackjack.Game;

/// <summary>What the game's own server found in the data folder as it started. Both read as nothing while it starts.</summary>
public interface ILocalData
{
    /// <summary>Where the data that it could not use was kept aside, on this start; null when there was none.</summary>
    string? KeptAsideAs { get; }

    /// <summary>The data is a newer version's, which this one leaves as it is, and so cannot play.</summary>
    bool IsNewer { get; }
}
