namespace Blackjack.Playtest;

/// <summary>The ways from the lobby to a table, and back.</summary>
public static class LobbyJourneys
{
    extension(GameDriver game)
    {
        /// <summary>Pays for the live tournament with an ad, and ends at its table.</summary>
        public GameDriver JoinHourly() => game.Tap("livePlayButton").WatchAd().AwaitTable();

        /// <summary>Pays for the single or tutorial tournament in slot 1, 2 or 3 with an ad, and ends at its table.</summary>
        public GameDriver JoinSingle(int slot) =>
            game.Tap($"singlePlayButton{slot}").WatchAd().Tap("startButton").AwaitTable();

        /// <summary>Tells the server that the single tutorials are done, and ends with the hourly tournament locked.</summary>
        public GameDriver SkipSingleTutorials()
        {
            foreach (var count in (string[])["1", "2", "3"])
                game.TellServer(Constant.updateUserToutorialSingleTournamentAPI, ("money", "0"), ("toutorialCount", count));
            return game.Restart().AwaitLobby();
        }

        /// <summary>Plays 20 against the dealer's 18.</summary>
        public GameDriver WinHand(int bet) => game.Bet(bet).Stack("K", "9", "Q", "9").Tap("dealButton").Settle();

        public GameDriver LeaveTable() => game.Tap("leaveButton").Tap("exitButton").AwaitLobby();

        GameDriver AwaitTable() => game.Until(() => UIManager.instance.gamePlay.IsShown, "the table").Wait(1);
    }
}
