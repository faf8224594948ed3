namespace Blackjack.Playtest;

/// <summary>Waiting for ads, and sitting through them.</summary>
public static class AdJourneys
{
    extension(GameDriver game)
    {
        /// <summary>The demo networks, to be scripted or watched.</summary>
        public DemoAds Ads => game.Stage.Find<DemoAds>();

        /// <summary>Waits until the ad networks have started and answered, as they soon do after every start.</summary>
        public GameDriver AwaitAds() => game.Until(() => Ads_Manager.Instance.IsApplovinLoadedOnce, "the ad networks").Step();

        /// <summary>Sits through the next full-screen ad, closes it, and ends when the kit has told whoever asked.</summary>
        public GameDriver WatchAd() => game
            .Until(() => game.Ads.Screen.IsFinished, "an ad to play to its end")
            .Tap("adCloseButton")
            .Until(() => !Ads_Manager.Instance.IsBusy || game.Ads.Screen.IsShown, "the ad's flow to end");
    }
}
