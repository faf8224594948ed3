namespace Blackjack.Game;

public sealed class AdConfig
{
    /// <summary>Whole seconds of the countdown that a failed interstitial starts.</summary>
    public string interstitial_CoolDownTime = "30";
}
