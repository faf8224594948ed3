namespace Blackjack.Game;

// The hand's run along the bars. Its X of 0 lies to the right of them all.
public sealed partial class WinPointSliderPanel
{
    const float initialMoveX = -745, NearestStopX = -100, BarPitch = (NearestStopX - initialMoveX) / (BarCount - 1);
    const double accelerationDuration = 2, fastSpeedDuration = 2, loopSpeed = 0.5, finalStopDuration = 3, SweepPause = 0.01;
    const int BarCount = 7;

    static readonly float[] positionX = [.. Enumerable.Range(0, BarCount).Select(bar => initialMoveX + bar * BarPitch)];

    public bool IshandAnim { get; private set; }

    public RewardBar? BarUnderHand =>
        Hand.X < NearestStopX + BarPitch / 2 ? rewardBarObjects[GetClosestRewardIndex(Hand.X)] : null;

    public static int GetClosestRewardIndex(float x) => BonusRule.GetClosestRewardIndex(positionX, x);

    /// <summary>Lights one bar, or none.</summary>
    public void PointAt(RewardBar? rewardItem)
    {
        foreach (var bar in rewardBarObjects) (bar.IsLit, bar.Scale) = (bar == rewardItem, 1);
        rewardToShow_2.Text = rewardItem != null ? $"+{rewardItem.Value}" : $"Up to +{rewardBarObjects[^1].Value}";
    }

    /// <summary>Winds up, races along the bars and runs out on one of them at random.</summary>
    async Task<RewardBar> StartHandAnimation()
    {
        // It sets off from the top bar, which the line above promises at most.
        (IshandAnim, Hand.X, Hand.Active) = (true, NearestStopX, true);
        await Hand.MoveXTo(initialMoveX, accelerationDuration, Ease.InExpo);
        for (var elapsed = 0.0; elapsed < fastSpeedDuration; elapsed += loopSpeed)
        {
            Hand.X = 0;
            await Hand.MoveXTo(initialMoveX, loopSpeed, Ease.Linear);
            await Wait(SweepPause);
        }

        var stop = Rng.Range(initialMoveX, NearestStopX);
        Hand.X = 0;
        await Hand.MoveXTo(stop, finalStopDuration, Ease.OutExpo);

        Log.Info("Hand Animation Complete");
        IshandAnim = false;
        SoundManager.instance.PlaySound();
        var closest = GetClosestRewardIndex(stop);
        _ = Hand.MoveXTo(positionX[closest], 0.2);
        return rewardBarObjects[closest];
    }
}
