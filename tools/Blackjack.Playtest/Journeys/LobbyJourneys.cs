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

        public GameDriver LeaveTable() => game.Tap("leaveButton").Tap("exitButton").AwaitLobby();

        GameDriver AwaitTable() => game.Until(() => UIManager.instance.gamePlay.IsShown, "the table").Wait(1);
    }
}
