namespace Blackjack.Game;

/// <summary>Holds one AdMob ad of a format from its load to its close, and reports on it.</summary>
public abstract class FullScreenAdController(AdType type) : Node
{
    (IAdMobAd Ad, AdUnitConfig Unit)? held;

    /// <summary>The second, since the start, at which an ad of this format last opened.</summary>
    protected abstract ref int LastShownTime { get; }

    public bool IsLoaded() => held is { Ad.CanShow: true };

    /// <summary>The new ad replaces the held one only if it loads.</summary>
    public virtual void LoadAd(AdUnitConfig unit, Action onLoaded, Action onFailed) => Service<IAdMobSdk>().Load(
        type,
        unit.AdUnitId,
        loaded: ad =>
        {
            held = (ad, unit);
            unit.Display_Count = Ads.ConnectingCount(type);
            ReportOn(unit, ad.Response).RequestEnded(loaded: true);
            Ads_Manager.Log($"{type} loaded: {unit.AdUnitId}");
            onLoaded();
        },
        failed: error =>
        {
            Ads_Manager.Log($"{type} load failed: {error}");
            ReportOn(unit, AdMobResponse.None).RequestEnded(loaded: false);
            onFailed();
        });

    /// <summary>Shows the held ad, if it can still be shown. One that fails to display counts as closed.</summary>
    protected bool TryShow(AdRequest request, Action onClosed, Action? onEarned = null)
    {
        if (held is not ({ CanShow: true } ad, var unit)) return false;
        if (Ads.isRememberLastAd) Ads.LastWatchAd = $"Google_{type}";
        ad.Opened += OnOpened;
        ad.Paid += OnPaid;
        ad.Earned += onEarned;
        ad.Closed += OnClosed;
        ad.FailedToShow += OnFailedToShow;
        ad.Show();
        return true;

        void OnOpened()
        {
            Report().Shown(ref LastShownTime);
            Ads_Manager.Log($"CC::{type.LongName} ad full screen content opened.");
        }

        void OnPaid(long micros)
        {
            Ads_Manager.Log($"CC::{type.LongName} ad paid {micros} USD.");
            if (Ads.isRememberLastAd) Ads.LastAdvalue = micros;
            After(AdReport.AttributionDelay, () => GoogleMobileAdsController.GoogleSingularMMPEventSend(micros));
            Report().Impression(micros);
            Ads.ConnectingCount(type)++;
        }

        void OnClosed()
        {
            Ads_Manager.Log($"{type} ad closed");
            held = null;
            onClosed();
        }

        void OnFailedToShow(string error)
        {
            Ads_Manager.Log($"{type} ad failed to show: {error}");
            Report().FailedToShow(error);
            Ads.ConnectingCount(type)++;
            held = null;
            onClosed();
        }

        AdReport Report()
        {
            Ads.MakeCurrent(request);
            return ReportOn(unit, ad.Response).InFlow(type, unit.Display_Count, Ads.AdMobLoadAttempts(type, unit.AdUnitId));
        }
    }

    AdReport ReportOn(AdUnitConfig unit, AdMobResponse response) =>
        AdReport.OfAdMob($"GoogleAds_{type}", unit.AdUnitId, response).Numbered(type);
}
