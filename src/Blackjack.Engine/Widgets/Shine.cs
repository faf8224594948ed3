namespace Blackjack.Engine;

/// <summary>A slanted band of light over its parent.</summary>
public sealed class Shine : Node
{
    const float BandWidth = 140;

    static readonly SKColor[] Band = [SKColors.White.Faded(0), SKColors.White.Faded(0.45f), SKColors.White.Faded(0)];

    readonly float cornerRadius;

    public Shine(float cornerRadius) => (this.cornerRadius, Fill, Floating) = (cornerRadius, Axes.Both, true);

    /// <summary>Where the band is: 1 is off the left edge, 0 off the right.</summary>
    public float Location { get; set => Repaint(ref field, value); } = 1;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var x = float.Lerp(size.X + size.Y, -2 * BandWidth, Location);
        using var band = SKShader.CreateLinearGradient(
            new SKPoint(x, 0), new SKPoint(x + BandWidth, BandWidth / 2), Band, SKShaderTileMode.Clamp);
        painter.Canvas.DrawRoundRect(size.ToRect(), cornerRadius, cornerRadius, painter.Fill(SKColors.White, band));
    }
}
