namespace Blackjack.Game;

/// <summary>Makes the button it is put in spring when it is tapped.</summary>
public sealed class ButtonClickEffect : Node
{
    public void PlayClickEffect()
    {
        if (Parent is not { } button) return;
        button.KillTweens();
        button.Scale = 1;
        button.PunchScale(0.2f, 0.3);
    }

    protected override void Awake() => (Parent as Button)?.Clicked += PlayClickEffect;
}
