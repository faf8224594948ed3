namespace Blackjack.Engine;

/// <summary>Shows a sprite. A drawing keeps its proportions within the box; a surface fills it.</summary>
public class Image : Node, IDrawn
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>An image in a square box.</summary>
    public Image(Sprite? sprite, float side) : this(sprite) => Size = new Vector2(side);

    public Sprite? Sprite { get; set => Relayout(ref field, value); }

    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Tint { get; set => Repaint(ref field, value); } = SKColors.White;

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float FillAmount { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Sprite?.Size is not { X: > 0 } natural) return base.MeasureContent(maxWidth);
        return natural * (Width > 0 ? Width / natural.X : Height > 0 ? Height / natural.Y : 1);
    }

    float IDrawn.Overhang(Vector2 size) => Sprite?.BleedAt(size) ?? 0;

    bool IDrawn.IsRound => Sprite?.IsRound == true;

    void IDrawn.Draw(Painter painter, Vector2 size)
    {
        if (Sprite == null || FillAmount == 0) return;
        var box = size.ToRect();
        if (Sprite.Size.X > 0) box = box.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));
        if (FillAmount == 1)
        {
            painter.Draw(Sprite, box, Tint);
            return;
        }

        painter.Canvas.Save();
        painter.Canvas.ClipRect(box with { Right = box.Left + box.Width * FillAmount });
        painter.Draw(Sprite, box, Tint);
        painter.Canvas.Restore();
    }
}
