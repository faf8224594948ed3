namespace Blackjack.Game;

public sealed partial class ExitPanel
{
    readonly Label consequence = Dialog.Paragraph("");

    // The back key opens it whatever else is open at the table.
    public ExitPanel() : base(Layer.Popup + 2) => Add(new Dialog("Leave the table?", new Medallion(Icons.Exit, Theme.Bad))
    {
        consequence,
        Dialog.Choices(
            new Button("Stay", Theme.Quiet, Dismiss) { IsBackButton = true }.Named("stayButton"),
            new Button("Exit", Theme.Danger, OnExitButtonClick).Named("exitButton")),
    });
}
