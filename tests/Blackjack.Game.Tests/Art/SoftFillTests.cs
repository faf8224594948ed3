/*
 * Checks that the glow drawn by the canvas extension matches a radial gradient drawn directly with
 * Skia. Both go through Draw with the same scale and offset, and their bitmaps are compared byte
 * by byte, where the largest difference may be 3.
 */
using SkiaSharp;

namespace Blackjack.Game.Tests;

public class SoftFillTests
{
    // Scaled and moved as a sprite's surface is, with a bleed, and a box that reaches past the picture's edge.
    [Theory]
    [InlineData(1f, -330f, -300f)]
    [InlineData(0.5f, 7f, 7f)]
    [InlineData(0.37f, 3f, -120f)]
    public void A_broad_light_filled_softly_lies_where_the_exact_one_does_and_differs_by_a_shade_at_most(
        float scale, float x, float y)
    {
        var light = new SKColor(0xFFFFB020);
        using var exact = Draw(canvas => DrawExactly(canvas, light), scale, x, y);
        using var soft = Draw(canvas => canvas.Glow(540, 500, 200, light), scale, x, y);

        var one = exact.GetPixelSpan();
        var other = soft.GetPixelSpan();
        var worst = 0;
        for (var i = 0; i < one.Length; i++) worst = Math.Max(worst, Math.Abs(one[i] - other[i]));
        Assert.InRange(worst, 0, 3);
    }

    static SKBitmap Draw(Action<SKCanvas> draw, float scale, float x, float y)
    {
        var bitmap = new SKBitmap(new SKImageInfo(420, 380));
        using var canvas = new SKCanvas(bitmap);
        // Moving before scaling keeps x and y in pixels. At scale 1 the centre lands at (210,
        // 200), so the radius of 200 reaches y = 400, past the bottom at 380; at 0.37 the light
        // starts at y = -9, above the top.
        canvas.Translate(x, y);
        canvas.Scale(scale);
        draw(canvas);
        return bitmap;
    }

    static void DrawExactly(SKCanvas canvas, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(540, 500), 200, [color, color.Faded(0.35f), color.Faded(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(Sketch.Around(540, 500, 200), paint);
    }
}
