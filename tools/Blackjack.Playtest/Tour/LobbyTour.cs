/*
 * Saves the lobby and the table's header in several states: a guest's first visit, an hourly match
 * in IN, and the dollar, quick hourly and coin-only variants. The states need different options or
 * saved files, so each method starts games of its own and disposes of one before the next begins.
 */
namespace Blackjack.Playtest;

sealed class LobbyTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        FirstVisit(options.In("IN"));
        Hourly(options.In("IN").WithConfig("""{ "AdsTime": 20 }"""));
        Variants(options);
    }

    void FirstVisit(DriverOptions options)
    {
        using var game = new GameDriver(options).LogInAsGuest();
        Save(game, "lobby-first-tutorial");
        Save(game.Tap("singlePlayButton1").WatchAd(), "lobby-start-popup");
        game.Tap("startButton").Tap("chip2").Tap("dealButton").See("Press HIT").Settle();
        Save(game, "header-single", settle: 2);

        Save(game.SkipSingleTutorials(), "lobby-hourly-tutorial");
        Save(game.Tap("unlockButton"), "unlock-locked");
        Save(game.Tap("unlockNowButton").WatchAd(), "unlock-open");
        Save(game.Tap("unlockedPlayButton"), "header-hourly-tutorial", settle: 2);
    }

    void Hourly(DriverOptions options)
    {
        using var game = new GameDriver(options).SkipTutorials();
        Save(game.Tap("registerButton").WatchAd(), "lobby");
        // The wait equals the AdsTime of 20 set in Walk, and the last hand comes after it to bring
        // on the ad break. Keep the two in step.
        game.JoinHourly().WinHand(100).WinHand(100).Wait(20).WinHand(100);
        // Any settle would let the countdown move on from 3s.
        Save(game.See("Ad start in 3s"), "ad-break", settle: 0);
        Save(game.WatchAd(), "header-hourly");
        Save(game.Back(), "exit-panel");
        // An hour away lets the joined match end, so that the lobby comes back with its result.
        Save(game.Restart(away: TimeSpan.FromHours(1)).AwaitLobby(), "lobby-past-result");
    }

    void Variants(DriverOptions options)
    {
        var withQuickHourly = options.In("US").WithFile("settings.json", """{ "ShowQuickHourly": true }""");
        using (var game = new GameDriver(withQuickHourly).SkipTutorials())
        {
            Save(game, "lobby-dollars");
            Save(game.Tap("quickLeaderboardButton"), "lobby-quick-hourly");
        }

        using (var game = new GameDriver(options.InCoinOnlyMode()).SkipTutorials())
        {
            Save(game, "lobby-coin-only");
            Save(game.JoinHourly(), "header-coin-only");
        }
    }
}
