/*
 * Lays out the question with two answers: No only dismisses and also serves as the back button, so
 * backing out changes nothing, while Yes runs the reset.
 */
namespace Blackjack.Game;

public sealed partial class ConfirmationPanel
{
    public ConfirmationPanel() => Add(new Dialog("Reset this device?", new Medallion(Icons.Trash, Theme.Bad))
    {
        Dialog.Paragraph(
            "This signs you out and clears your settings on this device. Your account and its balances stay yours."),
        Dialog.Choices(
            new Button("No", Theme.Quiet, OnNoBtnClick) { IsBackButton = true }.Named("noButton"),
            new Button("Yes", Theme.Danger, OnYesBtnClick).Named("yesButton")),
    });
}
