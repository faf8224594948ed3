namespace Blackjack.Game;

/// <summary>Pays for an ad that was watched to its end, and for no other.</summary>
public sealed class RewardedAdController() : FullScreenAdController(AdType.Reward)
{
    protected override ref int LastShownTime => ref Firebase_Manager.Instance.G_lastRewardShownTime;

    public void ShowAd(AdRequest request, Action onEarned, Action onClosed)
    {
        var earned = false;
        if (TryShow(request, Closed, Earned)) return;
        Ads_Manager.Log("Reward ad not loaded");
        Closed();

        void Earned()
        {
            Ads_Manager.Log("User earned reward");
            earned = true;
            onEarned();
            Ads.GiveRewardGoogleAd(request);
        }

        // An earned request stays open until it has been paid.
        void Closed()
        {
            if (earned) Ads.HideOverlay(request);
            else Ads.Close(request);
            onClosed();
        }
    }
}
