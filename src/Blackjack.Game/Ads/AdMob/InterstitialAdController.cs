/*
 * Loads and shows AdMob interstitials on top of the shared full-screen controller. When TryShow
 * refuses, ShowAd calls onClosed and ends the request at once; otherwise both wait for Closed.
 */
namespace Blackjack.Game;

/// <summary>Numbers its loads, and ends a request when its ad closes.</summary>
public sealed class InterstitialAdController() : FullScreenAdController(AdType.Interstitial)
{
    protected override ref int LastShownTime => ref Firebase_Manager.Instance.G_lastInterstitialShownTime;

    public override void LoadAd(AdUnitConfig unit, Action onLoaded, Action onFailed)
    {
        // The number is stored per unit and looked up when the answer comes, so the log shows the
        // unit's latest load.
        if (unit.AdUnitId.Length > 0) Ads.AdNumberList[unit.AdUnitId] = ++Ads_Manager.AdNumber;
        base.LoadAd(unit, () => Answer("AdNumber success", onLoaded), () => Answer("AdNumber  failed", onFailed));

        void Answer(string outcome, Action then)
        {
            Ads_Manager.Log(outcome + Ads.AdNumberList.GetValueOrDefault(unit.AdUnitId));
            then();
        }
    }

    public void ShowAd(AdRequest request, Action onClosed)
    {
        if (TryShow(request, Closed)) return;
        Ads_Manager.Log("Interstitial not loaded");
        onClosed();
        Ads.Close(request);

        void Closed()
        {
            onClosed();
            Ads.GiveRewardOnInterastittialClose(request);
        }
    }
}
