/*
 * Represents one loaded ad, which can be shown once. It is ready until it is used or
 * DemoAds.Generation moves on, and showing it after that reports a failure instead of playing it.
 */
namespace Blackjack.StandIns;

/// <summary>One filled request of either network.</summary>
public sealed class DemoAd(DemoAds ads, DemoUnit unit, DemoAnswer answer)
{
    readonly int generation = ads.Generation;
    bool used;

    public DemoUnit Unit => unit;
    public double LatencyMillis => answer.Delay * 1000;
    public bool IsReady => !used && generation == ads.Generation;

    public double Revenue => answer.Revenue ?? unit.Format switch
    {
        AdFormatTypeEnum.REWARD => 0.012,
        AdFormatTypeEnum.INTERSTITIAL => 0.008,
        _ => 0.0004,
    };

    internal void Show(DemoAdScreen.Audience audience, Action<string> failed)
    {
        // Read before used is set, because IsReady is false from then on.
        var displays = IsReady && !answer.FailsToDisplay;
        used = true;
        ads.OnNextFrame(() =>
        {
            if (displays) ads.Screen.Play(this, audience);
            else failed("The ad could not be displayed");
        });
    }
}
