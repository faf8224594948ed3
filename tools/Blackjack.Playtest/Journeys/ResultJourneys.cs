namespace Blackjack.Playtest;

/// <summary>The ways from a table to its bonus and its results.</summary>
public static class ResultJourneys
{
    /// <summary>Long enough for a finished single tournament to be declared, and for the lobby to hear of it.</summary>
    const double DeclaredWithin = 75;

    extension(GameDriver game)
    {
        /// <summary>Wins until the bonus slider opens: to the end of a single tournament, or of an hourly streak.</summary>
        public GameDriver WinToBonus(int bet)
        {
            var table = UIManager.instance.gamePlay;
            var rounds = table.fiveDealsTournament
                ? game.Table.singleTournamentMaxRounds - table.roundnumber
                : GamePlay.StreakLength - table.roundnumber_Huorly;
            for (; rounds > 0; rounds--) game.WinHand(bet);
            return game.Until(() => game.CanTap("ClaimButton"), "the bonus slider");
        }

        /// <summary>Joins a single tournament, wins every deal and declines the bonus. Ends at its pending ranking.</summary>
        public GameDriver FinishSingle(int slot, int bet) =>
            game.JoinSingle(slot).WinToBonus(bet).Tap("Nothanks").WatchAd().See("Result Pending....");

        /// <summary>Closes a ranking and the history behind it.</summary>
        public GameDriver LeaveResults() =>
            game.Tap("closeButton").See("Your single tournaments").Tap("closeButton").AwaitLobby();

        public GameDriver AwaitDeclaredResults() => game.Wait(DeclaredWithin);
    }
}
