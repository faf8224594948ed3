namespace Blackjack.Game;

/// <summary>One placement's rule.</summary>
public sealed class ButtonState
{
    /// <summary>Respect the show cooldown of the lowest group.</summary>
    public bool CoolDownEnabled;

    /// <summary>Grant the reward when no ad can be shown.</summary>
    public bool IsRewardGiven;
}

/// <summary>The rules, by placement name.</summary>
public sealed class Ads_Button_CoolDown
{
    public Dictionary<string, ButtonState>? buttonstate;
}
