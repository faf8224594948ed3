namespace Blackjack.Game;

/// <summary>Starts Google's ad SDK, finds the device's country, and holds the three AdMob adapters.</summary>
public sealed partial class GoogleMobileAdsController : Node
{
    public bool isAdsInitialized { get; private set; }

    public void LoadGoogleAdsData() { }

    protected override void Start() => Service<IAdMobSdk>().Initialize(adapters => isAdsInitialized = adapters != null);
}
