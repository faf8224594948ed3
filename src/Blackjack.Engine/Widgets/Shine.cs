namespace Blackjack.Engine;

/// <summary>A slanted band of light over its parent.</summary>
public sealed class Shine : Node, IDrawn
{
    const float BandWidth = 140;

    static readonly SKColor[] Band = [SKColors.White.Faded(0), SKColors.White.Faded(0.45f), SKColors.White.Faded(0)];

    readonly float cornerRadius;
    readonly Sprite? outline;

    public Shine(float cornerRadius) => (this.cornerRadius, Fill, Floating) = (cornerRadius, Axes.Both, true);

    /// <summary>A shine that keeps within the outline of a drawing.</summary>
    public Shine(Sprite outline) : this(cornerRadius: 0) => this.outline = outline;

    /// <summary>Where the band is: 1 is off the left edge, 0 off the right.</summary>
    public float Location { get; set => Repaint(ref field, value); } = 1;

    void IDrawn.Draw(Painter painter, Vector2 size)
    {
        if (Location is <= 0 or >= 1) return;
        var x = float.Lerp(size.X + size.Y, -2 * BandWidth, Location);
        using var band = SKShader.CreateLinearGradient(
            new SKPoint(x, 0), new SKPoint(x + BandWidth, BandWidth / 2), Band, SKShaderTileMode.Clamp);
        var box = size.ToRect();
        if (outline == null)
        {
            painter.Canvas.DrawRoundRect(box, cornerRadius, cornerRadius, painter.Fill(SKColors.White, band));
            return;
        }

        using var shape = painter.ShaderOf(outline, box.AspectFit(new SKSize(outline.Size.X, outline.Size.Y)));
        using var within = SKShader.CreateBlend(SKBlendMode.SrcIn, shape, band);
        painter.Canvas.DrawRect(box, painter.Fill(SKColors.White, within));
    }
}
