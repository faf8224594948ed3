namespace Blackjack.Game;

/// <summary>One call for an ad, from the asking to its ending. Several may be under way, each under its own name.</summary>
public sealed class AdRequest(string placement, AdType type, ButtonState rule)
{
    public string Placement => placement;
    public AdType Type => type;
    public bool IsForReward => type == AdType.Reward;
    public bool CoolDownEnabled => rule.CoolDownEnabled;
    public bool IsRewardGiven => rule.IsRewardGiven;

    /// <summary>The overlay stays up for as long as any request wants it.</summary>
    internal bool WantsOverlay { get; set; } = true;
}
