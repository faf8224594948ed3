namespace Blackjack.Game;

public static class BonusRule
{
    /// <summary>What each bar is worth: one step more of the score than the bar before. No score counts as 100.</summary>
    public static int[] GetFixedPercentageValues(float score, float step, int bars) =>
    [
        .. Enumerable.Range(1, bars)
            .Select(bar => (int)MathF.Round(bar * step * (score == 0 ? 100 : score) / 100, MidpointRounding.AwayFromZero)),
    ];

    /// <summary>The bar nearest to a point; of two as near, the first.</summary>
    public static int GetClosestRewardIndex(ReadOnlySpan<float> positionX, float x)
    {
        var closest = 0;
        for (var bar = 1; bar < positionX.Length; bar++)
            if (MathF.Abs(positionX[bar] - x) < MathF.Abs(positionX[closest] - x)) closest = bar;
        return closest;
    }
}
