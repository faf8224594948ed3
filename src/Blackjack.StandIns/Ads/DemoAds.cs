namespace Blackjack.StandIns;

/// <summary>The two demo networks, and the screen and the strip that they show their ads on.</summary>
public sealed class DemoAds : Node
{
    public DemoAds()
    {
        Fill = Axes.Both;
        AddRange([Screen, Strip, AdMob = new DemoAdMob(this), AppLovin = new DemoAppLovin(this)]);
    }

    public static DemoAds Instance => Find<DemoAds>();

    public DemoAdMob AdMob { get; }
    public DemoAppLovin AppLovin { get; }
    public DemoAdScreen Screen { get; } = new();
    public DemoBannerStrip Strip { get; } = new();

    /// <summary>Asked once for every load.</summary>
    public Func<DemoUnit, DemoAnswer> Script { get; set; } = _ => DemoAnswer.Fill;

    /// <summary>Asked as each full-screen ad begins: true closes it half way, before any reward, as a broken creative does.</summary>
    public Func<DemoUnit, bool> EndsEarly { get; set; } = _ => false;

    /// <summary>An ad is good only while this is what it was when the ad was loaded.</summary>
    internal int Generation { get; private set; }

    /// <summary>Spoils every full-screen ad that is waiting to be shown, as time does on a real network.</summary>
    public void ExpireLoadedAds() => Generation++;

    internal void Load(DemoUnit unit, Action<DemoAd> filled, Action<string> failed) => Run(async () =>
    {
        var answer = Script(unit);
        await WaitReal(answer.Delay);
        if (answer.Fills)
        {
            if (unit.Format != AdFormatTypeEnum.BANNER) Screen.DrawNextInBackground();
            filled(new DemoAd(this, unit, answer));
        }
        else failed("No fill");
    });

    internal void OnNextFrame(Action call) => Run(async () =>
    {
        await NextFrame();
        call();
    });
}
