namespace Blackjack.Game;

/// <summary>A line icon in a glowing ring, to head a dialog or an empty list.</summary>
public sealed class Medallion : Node
{
    static readonly Sprite Ring = Sprite.Drawing("Medallion", 100, 100, canvas =>
    {
        canvas.Glow(50, 50, 78, SKColors.White.Faded(0.3f));
        canvas.FillCircle(50, 50, 48, Theme.Shadow.Faded(0.6f));
        canvas.StrokeCircle(50, 50, 48, SKColors.White, 2.5f);
    }, bleed: 30);

    public Medallion(Sprite icon, SKColor color, float diameter = 168)
    {
        Add(new Image(Ring, diameter) { Tint = color });
        Add(new Image(icon, diameter * 0.54f) { Tint = color });
    }
}
