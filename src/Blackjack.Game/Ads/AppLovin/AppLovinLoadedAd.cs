namespace Blackjack.Game;

/// <param name="GroupPriority">The index of the unit's group, 0 for the top one.</param>
/// <param name="Display_Count">The request number at the time of the load.</param>
sealed record AppLovinLoadedAd(
    AppLovinAdUnitConfig Config, AdType Type, int GroupPriority, double Revenue, double LoadTime, int Display_Count)
{
    /// <summary>The request that took this ad; no other may have it.</summary>
    public AdRequest? TakenBy { get; set; }

    /// <summary>It has closed, or has failed to display.</summary>
    public bool IsSpent { get; set; }
}
