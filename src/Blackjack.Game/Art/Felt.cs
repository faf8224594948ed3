/*
 * Makes the table backgrounds, one for each colour scheme: a radial light that goes from the Top
 * colour in the middle of the box to Bottom towards its edges.
 */
namespace Blackjack.Game;

/// <summary>Table cloths, lit from above the middle.</summary>
public static class Felt
{
    public static readonly Sprite Green = Cloth("GreenFelt", Theme.FeltColors);
    public static readonly Sprite Blue = Cloth("BlueFelt", new Gradient(0xFF2467B8, 0xFF0A2148));
    public static readonly Sprite Red = Cloth("RedFelt", new Gradient(0xFFAE2A42, 0xFF3E0B1A));
    public static readonly Sprite Purple = Cloth("PurpleFelt", new Gradient(0xFF6D40BA, 0xFF22114A));
    public static readonly Sprite Charcoal = Cloth("CharcoalFelt", new Gradient(0xFF475063, 0xFF12151E));

    static Sprite Cloth(string name, Gradient colors) => Sprite.Surface(name, (canvas, box) =>
    {
        // In a box of 1600 by 900 the radius is 896; the corners lie 918 away, so Clamp gives them
        // the plain Bottom colour.
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(box.MidX, box.MidY), Math.Max(box.Width, box.Height) * 0.56f,
            [colors.Top, colors.Bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsDither = true };
        canvas.FillSoftly(box, paint);
    });
}
