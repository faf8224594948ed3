namespace Blackjack.Game;

/// <summary>Pays for an ad that was watched to its end, and for no other.</summary>
public sealed class RewardedAdController() : FullScreenAdController(AdType.Reward)
{
    protected override ref int LastShownTime => ref Firebase_Manager.Instance.G_lastRewardShownTime;

    protected override Action PrepareEnding(IAdMobAd ad, AdRequest request)
    {
        var earned = false;
        ad.Earned += () =>
        {
            Ads_Manager.Log("User earned reward");
            earned = true;
            Kit.GiveRewardGoogleAd(request);
        };
        return () =>
        {
            Ads_Manager.Log("Reward ad closed");
            if (earned) Kit.HideOverlay(request);
            else Kit.Close(request);
        };
    }
}
