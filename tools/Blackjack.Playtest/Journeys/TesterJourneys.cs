namespace Blackjack.Playtest;

/// <summary>The way to the testers' screens.</summary>
public static class TesterJourneys
{
    extension(GameDriver game)
    {
        /// <summary>From the lobby, through the hidden gesture in the settings, to the log's console.</summary>
        public GameDriver OpenLogViewer()
        {
            game.Tap("settingsButton");
            for (var taps = 0; taps < 10; taps++) game.Tap("idPlate");
            return game;
        }
    }
}
