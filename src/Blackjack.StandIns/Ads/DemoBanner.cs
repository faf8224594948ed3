namespace Blackjack.StandIns;

/// <summary>A banner view of either network. Each ad that it loads counts as one impression, when it is first seen.</summary>
public abstract class DemoBanner(DemoAds ads, DemoNetwork network, string adUnitId)
{
    DemoAd? counted;
    bool isDestroyed;

    public string AdUnitId => adUnitId;
    public DemoAd? Ad { get; private set; }

    public void Load() => ads.Load(
        new DemoUnit(network, AdFormatTypeEnum.BANNER, adUnitId),
        ad =>
        {
            if (!isDestroyed) OnLoaded(Ad = ad);
        },
        error =>
        {
            if (!isDestroyed) OnLoadFailed(error);
        });

    public void Show() => ads.Strip.Offer(this);

    public void Hide() => ads.Strip.Withdraw(this);

    public void Destroy()
    {
        isDestroyed = true;
        Hide();
    }

    internal void OnSeen()
    {
        if (Ad != null && Ad != counted) OnImpression(counted = Ad);
    }

    protected abstract void OnLoaded(DemoAd ad);

    protected abstract void OnLoadFailed(string error);

    protected abstract void OnImpression(DemoAd ad);
}
