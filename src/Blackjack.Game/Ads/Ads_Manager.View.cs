namespace Blackjack.Game;

public sealed partial class Ads_Manager
{
    public readonly GoogleMobileAdsController _googleMobileAdsManager = new();
    public readonly AppLovinAdController _appLovinAdController = new();

    /// <summary>Covers the game while a request looks for its ad.</summary>
    public readonly Popup AdBreakPanel = new(Layer.Loading)
    {
        new Column(gap: 20)
        {
            new Node { new Spinner(210), new Image(Icons.Video, 96) { Tint = Theme.Amber } }.Spaced(bottom: 20),
            new Label("Ad break", Theme.Title),
            new Label("Back to the game in a moment", Theme.Note),
        }.Padded(90, 70).On(Theme.DialogPanel),
    };

    /// <summary>The rating prompt's home, and the loader it shows on the way to the store.</summary>
    public readonly Popup Rate_Screen = [new Rate_Update()], Loader_Screen = new(Layer.Loading) { new Spinner(180) };

    public Ads_Manager()
    {
        Fill = Axes.Both;
        admob = new(Google, admobGroupStorage, LoadAdMob, OnAdMobShowCooldownEnded);
        applovin = new(
            Applovin, applovinGroupStorage, LoadApplovin, _ => Log(Applovin + "[SHOW-COOLDOWN][END] Ad can be shown again"));
        AddRange([_googleMobileAdsManager, _appLovinAdController, Rate_Screen, Loader_Screen, AdBreakPanel]);
    }

    public Node adsWattingPanel => AdBreakPanel;
}
