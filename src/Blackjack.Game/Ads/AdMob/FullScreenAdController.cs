namespace Blackjack.Game;

/// <summary>Holds one AdMob ad of a format from its load to its close, and reports on it.</summary>
public abstract class FullScreenAdController(AdType type) : Node
{
    IAdMobAd? held;

    protected static Ads_Manager Kit => Ads_Manager.Instance;

    /// <summary>The second, since the start, at which an ad of this format last opened.</summary>
    protected abstract ref int LastShownTime { get; }

    public bool IsLoaded() => held is { CanShow: true };

    /// <summary>The new ad replaces the held one only if it loads.</summary>
    public virtual void LoadAd(AdUnitConfig unit, Action onLoaded, Action onFailed) => Service<IAdMobSdk>().Load(
        type,
        unit.AdUnitId,
        loaded: ad =>
        {
            held = ad;
            unit.Display_Count = Kit.ConnectingCount(type);
            ReportOn(unit, ad.Response).RequestEnded(loaded: true);
            Listen(ad, unit);
            Ads_Manager.Log($"{type} loaded: {unit.AdUnitId}");
            onLoaded();
        },
        failed: error =>
        {
            Ads_Manager.Log($"{type} load failed: {error}");
            ReportOn(unit, AdMobResponse.None).RequestEnded(loaded: false);
            onFailed();
        });

    /// <summary>Shows the held ad and sees the request to its end. One that fails to display counts as closed.</summary>
    public void ShowAd(AdRequest request, Action onClosed)
    {
        if (held is not { CanShow: true } ad)
        {
            Ads_Manager.Log($"{type} ad not loaded");
            onClosed();
            Kit.Close(request);
            return;
        }

        if (Kit.isRememberLastAd) Kit.LastWatchAd = $"Google_{type}";
        var end = PrepareEnding(ad, request);
        ad.Closed += Finish;
        ad.FailedToShow += _ => Finish();
        ad.Show();

        void Finish()
        {
            held = null;
            onClosed();
            end();
        }
    }

    /// <summary>Gives what is to become of the request when the ad closes.</summary>
    protected abstract Action PrepareEnding(IAdMobAd ad, AdRequest request);

    void Listen(IAdMobAd ad, AdUnitConfig unit)
    {
        ad.Opened += () => ReportOn(unit, ad.Response).Shown(ref LastShownTime);
        ad.FailedToShow += error =>
        {
            Ads_Manager.Log($"{type} ad failed to show: {error}");
            ReportOn(unit, ad.Response).FailedToShow(error);
            Kit.ConnectingCount(type)++;
        };
        ad.Paid += micros =>
        {
            Ads_Manager.Log($"CC::{type} ad paid {micros} USD.");
            if (Kit.isRememberLastAd) Kit.LastAdvalue = micros;
            After(AdReport.AttributionDelay, () => GoogleMobileAdsController.GoogleSingularMMPEventSend(micros));
            ReportOn(unit, ad.Response).Impression(micros);
            Kit.ConnectingCount(type)++;
        };
    }

    AdReport ReportOn(AdUnitConfig unit, AdMobResponse response) => AdReport.OfAdMob($"GoogleAds_{type}", unit.AdUnitId, response)
        .InFlow(type, unit.Display_Count, Kit.AdMobLoadAttempts(type, unit.AdUnitId));
}
