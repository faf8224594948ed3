namespace Blackjack.Playtest;

public static class PromotionJourneys
{
    extension(GameDriver game)
    {
        /// <summary>Logs in and ends at the hourly table after its guided hand: five games, to the sibling app.</summary>
        public GameDriver PlayFirstHourlyHand()
        {
            game.LogInAsGuest();
            for (var tutorial = 0; tutorial < 3; tutorial++) ApiManager.instance.SendWinCountToTovanAPI();
            game.Wait(0.5).SkipSingleTutorials().Tap("unlockButton").Tap("unlockNowButton").WatchAd().Tap("unlockedPlayButton");
            return game.Tap("chip2").See("Now press DEAL").Tap("dealButton").Tap("hitButton").Settle();
        }
    }
}
