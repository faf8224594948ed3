namespace Blackjack.Game;

/// <summary>Asks before this device forgets the player. No request goes to the server.</summary>
public sealed partial class ConfirmationPanel : Popup
{
    public void OnNoBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        Active = false;
    }

    public void OnYesBtnClick()
    {
        var ui = UIManager.instance;
        SoundManager.instance.PlayButtonClickSound();
        ui.loadingPanel.FadeOut();
        Prefs.DeleteAll();
        Active = false;
        ui.loadingPanel.FadeIn();
        GameScene.Reload();
    }
}
