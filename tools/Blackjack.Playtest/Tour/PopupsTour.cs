/*
 * Saves the message popup, a confirmation and the loading overlay in one game, closing each popup
 * before the next step.
 */
namespace Blackjack.Playtest;

sealed class PopupsTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(options).SkipTutorials();
        var ui = UIManager.instance;

        ui.messagePanel.ShowMessage("OOPS!", "Check internet connection");
        Save(game, "popup-message");
        game.Tap("okButton");

        Save(game.Tap("settingsButton").Tap("Reset this device"), "popup-confirmation");
        // Answers no, so the reset is not carried out and the game goes on.
        game.Tap("noButton");

        ui.loadingPanel.FadeOut();
        Save(game, "loading-overlay", settle: 1.7);
    }
}
