/*
 * Builds the update dialog with its Later and Update buttons. The paragraph starts empty, and
 * ShowMessage fills it and the title before the popup is shown.
 */
namespace Blackjack.Game;

public sealed partial class UpdatePopupPanel
{
    public readonly Label messageTitleText, messageText;
    public readonly Button laterBtn, updatebtn;

    public UpdatePopupPanel() : base(Layer.Message)
    {
        var dialog = new Dialog("Update available", new Medallion(Icons.Download, Theme.Good))
        {
            (messageText = Dialog.Paragraph("").With(text => text.MaxHeight = 700)),
            Dialog.Choices(
                laterBtn = new Button("Later", Theme.Quiet, OnLaterBtnClick) { IsBackButton = true },
                updatebtn = new Button("Update", Theme.Gold, OnUpdateBtnClick)),
        };
        // This is the dialog's own heading, so ShowMessage replaces "Update available" by writing
        // to it.
        messageTitleText = dialog.Title;
        Add(dialog);
    }
}
