namespace Blackjack.Game;

/// <summary>Numbers its loads, and ends a request when its ad closes.</summary>
public sealed class InterstitialAdController() : FullScreenAdController(AdType.Interstitial)
{
    protected override ref int LastShownTime => ref Firebase_Manager.Instance.G_lastInterstitialShownTime;

    public override void LoadAd(AdUnitConfig unit, Action onLoaded, Action onFailed)
    {
        if (unit.AdUnitId.Length > 0) Kit.AdNumberList[unit.AdUnitId] = ++Ads_Manager.AdNumber;
        base.LoadAd(unit, (() => LogNumber("AdNumber success")) + onLoaded, (() => LogNumber("AdNumber  failed")) + onFailed);

        void LogNumber(string outcome) => Ads_Manager.Log(outcome + Kit.AdNumberList.GetValueOrDefault(unit.AdUnitId));
    }

    protected override Action PrepareEnding(IAdMobAd ad, AdRequest request) => () => Kit.GiveRewardOnInterastittialClose(request);
}
