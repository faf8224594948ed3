namespace Blackjack.Game;

/// <summary>A title, a message and an OK button.</summary>
public abstract class MessagePopup : Popup
{
    public readonly Label messageTitleText, messageText;
    public readonly Button okButton;

    protected MessagePopup(Sprite icon, SKColor color) : base(Layer.Message)
    {
        var dialog = new Dialog("", new Medallion(icon, color))
        {
            (messageText = Dialog.Paragraph("").With(text => text.MaxHeight = 700)),
            (okButton = new Button("OK", Theme.Gold, OnOkBrnClick) { IsBackButton = true }.Wide(420).Spaced(top: 12)),
        };
        messageTitleText = dialog.Title;
        Add(dialog);
    }

    /// <summary>Shows the popup, or replaces the texts of the open one. A plain string is shown literally.</summary>
    public void ShowMessage(string messageTitle, Markup message)
    {
        messageTitleText.Text = messageTitle;
        messageText.Markup = message;
        Active = true;
    }

    public virtual void OnOkBrnClick() => Dismiss();
}
