namespace Blackjack.Playtest;

sealed class PopupsTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(options).Wait(3);
        var ui = UIManager.instance;

        ui.messagePanel.ShowMessage("OOPS!", "Check internet connection");
        Save(game, "popup-message");
        game.Tap("okButton");

        ui.confirmationPanel.Active = true;
        Save(game, "popup-confirmation");
        ui.confirmationPanel.Active = false;

        ui.loadingPanel.FadeOut();
        Save(game, "loading-overlay", settle: 1.7);
    }
}
