/*
 * Saves the results of the tutorial, the hourly tournament and single matches, from rankings and
 * history to win screens and banners. Walk runs them in turn, each with a game of its own. Single
 * runs twice, for dollars and for coins, and its units end each name so that the two runs do not
 * share one.
 */
namespace Blackjack.Playtest;

sealed class ResultsTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        Tutorial(options.In("IN"));
        Hourly(options.In("IN"));
        Single(options.In("US"), "dollars");
        Single(options.In("US").InCoinOnlyMode(), "coins");
    }

    void Tutorial(DriverOptions options)
    {
        using var game = new GameDriver(options).LogInAsGuest().JoinSingle(1).PlayTutorialOut();
        Save(game, "results-tutorial-ranking");
        Save(game.Tap("closeButton"), "results-win-screen", settle: 1.1);
        Save(game.Tap("collectBTN"), "results-win-screen-collecting", settle: 1.1);
    }

    void Hourly(DriverOptions options)
    {
        using var game = new GameDriver(options with { StartTime = options.StartTime.AddMinutes(20) }).AsRegular();
        Save(game.Tap("leaderboardButton"), "results-hourly-leaderboard");
        Save(game.Tap("lastTournamentButton"), "results-hourly-last-tournament");

        Save(game.Tap("closeButton").Tap("closeButton").JoinHourly().WinToBonus(500), "results-bonus");
        Save(game.Tap("ClaimButton").WatchAd(), "results-bonus-won", settle: 7.5);
        // Nothing is tapped after the claim's ad, so this moment also depends on the 7.5 above:
        // change that and this one shifts.
        Save(game, "results-bonus-flying", settle: 2.15);
        Save(game.See("Leaderboard"), "results-hourly-own-rank");

        // The score goes in before the restart, so it is there when the hour away has put the
        // tournament in the past.
        game.Tap("closeButton").AddHourlyScore(18_000).Restart(TimeSpan.FromHours(1));
        Save(game.Tap("checkResultButton"), "results-hourly-past");
        Save(game.Tap("closeButton"), "results-hourly-banner", settle: 1.1);
    }

    void Single(DriverOptions options, string units)
    {
        using var game = new GameDriver(options).AsRegular();
        Save(game.Tap("historyButton"), $"results-history-empty-{units}");
        // Saved before the results are declared, while the match is still pending.
        Save(game.Tap("closeButton").FinishSingle(2, bet: 10), $"results-single-pending-{units}");

        // A second match is needed, since the saves below expect one won and one lost. Both must
        // be declared before the history is opened.
        game.LeaveResults().FinishSingle(1, bet: 500).LeaveResults().AwaitDeclaredResults();
        Save(game.Tap("historyButton"), $"results-history-{units}");
        Save(game.Tap("View"), $"results-single-won-{units}");
        Save(game.Tap("closeButton"), $"results-single-banner-{units}", settle: 1.1);
        Save(game.Tap("continueButton").Tap("View"), $"results-single-lost-{units}");
    }
}
