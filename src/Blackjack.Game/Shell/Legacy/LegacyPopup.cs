namespace Blackjack.Game;

/// <summary>What the older popups share: a dialog with a close button, and a click as it opens and closes.</summary>
public abstract class LegacyPopup : PopUpsParent
{
    protected readonly Dialog dialog;

    protected LegacyPopup(string title, Node emblem) =>
        contentTransform.Add(dialog = new Dialog(title, emblem, OnCloseButton) { PopsIn = false });

    protected bool ClicksOnOpening { get; init; } = true;
    protected bool ClicksOnClosing { get; init; } = true;

    public override void OpenPopUp()
    {
        if (ClicksOnOpening) SoundManager.instance.PlayButtonClickSound();
        base.OpenPopUp();
    }

    public override void ClosePopUp(Action? action = null)
    {
        if (ClicksOnClosing) SoundManager.instance.PlayButtonClickSound();
        base.ClosePopUp(action);
    }

    protected static Node Glowing(Sprite emblem) =>
        new Aura(420) { new Image(emblem, 200) };

    protected virtual void OnCloseButton() => ClosePopUp();
}
