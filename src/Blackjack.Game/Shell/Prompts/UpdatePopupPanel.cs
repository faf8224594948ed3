namespace Blackjack.Game;

/// <summary>Offers the newer version. A forced update has no Later button, and so no way out.</summary>
public sealed partial class UpdatePopupPanel : Popup
{
    public void ShowMessage(string messageTitle, Markup message)
    {
        messageTitleText.Text = messageTitle;
        messageText.Markup = message;
        Active = true;
    }

    public void OnUpdateBtnClick() => Run(async () =>
    {
        SoundManager.instance.PlayButtonClickSound();
        await NextFrame();
        await WaitReal(0.3);
        Store.OpenPage(Settings.Current.PackageId);
    });

    public void OnLaterBtnClick() => Dismiss();
}
