/*
 * Takes one game through a banner, a rewarded ad before and after its reward, an interstitial and
 * the ad-break overlay, saving each.
 */
namespace Blackjack.Playtest;

sealed class AdsTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(options).SkipTutorials().AwaitAds().See("Demo ad");
        Save(game, "ad-banner");

        AskForChips(game).See("Reward in");
        Save(game, "ad-rewarded");
        Save(game.See("Reward earned"), "ad-rewarded-earned");
        game.WatchAd().Wait(3);

        // Stays in force to the end, so both ShowInterastital calls below run with no demo ad to
        // fill them.
        game.Ads.Script = _ => DemoAnswer.NoFill;
        Ads_Manager.Instance.ShowInterastital("Ads_Break_Panel");
        Save(game.See("Ends in"), "ad-interstitial");
        game.WatchAd();

        Ads_Manager.Instance.ShowInterastital("Ads_Break_Panel");
        Save(game, "ad-break-overlay");
    }

    static GameDriver AskForChips(GameDriver game) => game.Tap("coinsButton").Tap("addCoinButton");
}
