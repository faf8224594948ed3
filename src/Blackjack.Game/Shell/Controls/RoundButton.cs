namespace Blackjack.Game;

/// <summary>An icon on a disc: close, back, menu.</summary>
public sealed class RoundButton : Button
{
    public RoundButton(Sprite icon, Action onClick, float diameter = 92) : base(onClick)
    {
        (Size, Background) = (new Vector2(diameter), Theme.Pill);
        Add(new Image(icon, diameter * 0.52f));
    }
}
