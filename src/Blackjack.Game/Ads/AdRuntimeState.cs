namespace Blackjack.Game;

/// <summary>One unit's retries and its two cooldowns. Times are game time.</summary>
public sealed class AdRuntimeState(WaterfallUnit unit)
{
    public int RetryLeft { get; private set; } = unit.RetryCount;
    public bool IsInCooldown { get; set; }
    public bool IsInShowCooldown { get; set; }
    public double CooldownEndTime { get; private set; }
    public double ShowCooldownEndTime { get; private set; }

    /// <summary>How many loads have failed since the unit last had all its retries.</summary>
    public int LoadAttempts => unit.RetryCount - RetryLeft;

    public void MarkLoaded() => (IsInCooldown, RetryLeft) = (false, unit.RetryCount);

    public void UseRetry() => RetryLeft--;

    public void StartLoadCooldown() =>
        (IsInCooldown, CooldownEndTime, RetryLeft) = (true, Time.Game + unit.CoolDownTime, unit.RetryCount);

    public void StartShowCooldown() => (IsInShowCooldown, ShowCooldownEndTime) = (true, Time.Game + unit.ShowCoolDownTime);
}
