namespace Blackjack.Game;

/// <summary>Asks before this device forgets the player. No request goes to the server.</summary>
public sealed partial class ConfirmationPanel : Popup
{
    public void OnNoBtnClick() => Dismiss();

    public void OnYesBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        UI.loadingPanel.FadeOut();
        User.ResetAccount();
    }
}
