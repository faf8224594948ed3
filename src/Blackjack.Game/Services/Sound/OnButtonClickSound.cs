namespace Blackjack.Game;

/// <summary>Gives the button or toggle it is put in the click sound.</summary>
public sealed class OnButtonClickSound : Node
{
    protected override void Start()
    {
        if (Parent is Toggle toggle) toggle.Changed += _ => SoundManager.instance.PlayButtonClickSound();
        else if (Parent is Button button) button.Clicked += SoundManager.instance.PlayButtonClickSound;
    }
}
