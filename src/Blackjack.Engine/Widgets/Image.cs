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

    /// <summary>The sprite, where it is cached, at the size that it is drawn at in a box of this size.</summary>
    internal (Sprite Sprite, Vector2 Size)? ArtAt(Vector2 size)
    {
        if (Sprite is not { Color: null, IsBand: false } sprite || FillAmount == 0) return null;
        var box = Fitted(sprite, size);
        return (sprite, new Vector2(box.Width, box.Height));
    }

    static SKRect Fitted(Sprite sprite, Vector2 size) =>
        sprite.Size.X > 0 ? size.ToRect().AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)) : size.ToRect();

    float IDrawn.Overhang(Vector2 size) => Sprite?.BleedAt(size) ?? 0;

    bool IDrawn.IsRound => Sprite?.IsRound == true;

    // A tint may fade the art, and a part filled leaves the rest bare.
    SKRect IDrawn.SolidPart(Vector2 size) =>
        Sprite is { Size.X: 0 } surface && Tint == SKColors.White && FillAmount == 1 ? surface.SolidPart(size) : SKRect.Empty;

    void IDrawn.Draw(Painter painter, Vector2 size)
    {
        if (Sprite == null || FillAmount == 0) return;
        var box = Fitted(Sprite, size);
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
