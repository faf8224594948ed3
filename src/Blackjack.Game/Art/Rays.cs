namespace Blackjack.Game;

public static class Rays
{
    /// <summary>Wedges of light all round a point, each of the given colour at the point and gone at its far end.</summary>
    public static void FillRays(this SKCanvas canvas, float x, float y, int count, SKSize ray, SKColor color)
    {
        var wedge = $"M0 0 L{-ray.Width / 2} {-ray.Height} H{ray.Width / 2} Z";
        var fading = new Gradient(color.WithAlpha(0), color);
        for (var i = 0; i < count; i++) canvas.Transformed(x, y, () => canvas.FillPath(wedge, fading), degrees: 360f * i / count);
    }
}
