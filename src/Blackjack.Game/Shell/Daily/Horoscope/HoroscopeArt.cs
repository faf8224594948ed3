/*
 * Draws the horoscope's pictures in code: an icon, a starry panel and a wheel. They are static and
 * so shared by their users. The sky fits itself to the box it is given, while the wheel is laid
 * out on a fixed 200 by 200 field.
 */
namespace Blackjack.Game;

static class HoroscopeArt
{
    const float AreaPerStar = 4500;

    public static readonly SKColor Violet = 0xFFB995FF;

    public static readonly Sprite Moon =
        Icons.Line("Moon", "M44 14 A37 37 0 1 0 86 60 A30 30 0 0 1 44 14 Z M74 16 V36 M64 26 H84");

    public static readonly Sprite Sky = Sprite.Surface("Sky", (canvas, box) =>
    {
        canvas.FillBox(box, Theme.Radius, new Gradient(0xFF3B2680, 0xFF171443));
        // The fixed seed gives the same stars at every drawing of a given size.
        var scatter = new Random(12);
        // One star for each 4500 units of area: a box of 900 by 500 gets 100.
        for (var star = 0; star < box.Width * box.Height / AreaPerStar; star++)
        {
            var x = float.Lerp(20, box.Width - 20, scatter.NextSingle());
            var y = float.Lerp(16, box.Height - 16, scatter.NextSingle());
            canvas.FillCircle(x, y, 1 + 2 * scatter.NextSingle(), Theme.White.Faded(0.12f + 0.3f * scatter.NextSingle()));
        }

        canvas.StrokeBox(box, Theme.Radius, Violet.Faded(0.4f), 3);
    });

    /// <summary>The ring of twelve houses around a sign.</summary>
    public static readonly Sprite Wheel = Sprite.Drawing("Wheel", 200, 200, canvas =>
    {
        canvas.FillCircle(100, 100, 98, Theme.Shadow.Faded(0.5f));
        canvas.StrokeCircle(100, 100, 97, Theme.Amber, 3);
        canvas.StrokeCircle(100, 100, 80, Theme.Amber.Faded(0.6f), 2);
        // Twelve spokes 30 degrees apart make the full 360. Each runs from 81 to 96 from the
        // centre, between the rings at 80 and 97.
        for (var house = 0; house < 12; house++)
            canvas.Transformed(100, 100, () => canvas.StrokePath("M0 81 V96", Theme.Amber.Faded(0.6f), 2), degrees: 30 * house);
    });
}
