/*
 * Draws each chip as a stack of discs, from the shadow up to the centre, with eight light spots
 * round the edge. The order matters, as each disc covers part of the one below.
 */
namespace Blackjack.Game;

/// <summary>Clay chips with a blank centre for the value.</summary>
public static class ChipArt
{
    public const float Diameter = 160;

    /// <summary>
    /// Drawn for the top of a chip centred on the origin, between radius 61 and 78, so that Chip
    /// only has to turn it into place.
    /// </summary>
    const string EdgeSpot = "M-12 -77 Q0 -79 12 -77 L9.5 -61 Q0 -62.5 -9.5 -61 Z";

    /// <summary>From the smallest value to the largest.</summary>
    public static readonly IReadOnlyList<Sprite> Chips =
    [
        Chip("RedChip", new Gradient(0xFFE8505F, 0xFFB01C30)),
        Chip("GreenChip", new Gradient(0xFF36B376, 0xFF14774A)),
        Chip("BlueChip", new Gradient(0xFF4C8DF5, 0xFF1F55BC)),
        Chip("BlackChip", new Gradient(0xFF444A5C, 0xFF171A25)),
        Chip("PurpleChip", new Gradient(0xFFA06CEB, 0xFF6636BD)),
    ];

    static Sprite Chip(string name, Gradient clay) => Sprite.Drawing(name, Diameter, Diameter, canvas =>
    {
        const float R = Diameter / 2;
        canvas.DropShadow(Sketch.Around(R, R + 2, R), R, blur: 3.5f);
        // Sits 4 lower, so a dark crescent shows as the chip's thickness. It ends at 163, past the
        // sprite's 160, and needs the bleed.
        canvas.FillCircle(R, R + 4, R - 1, clay.Bottom.Mix(SKColors.Black, 0.4f));
        canvas.FillCircle(R, R, R - 1, clay);
        for (var spot = 0; spot < 8; spot++)
            canvas.Transformed(R, R, () => canvas.FillPath(EdgeSpot, 0xFFF1F3F8), spot * 45 + 22.5f);
        canvas.FillCircle(R, R, 54, new Gradient(clay.Bottom, clay.Top.Mix(clay.Bottom, 0.35f)));
        canvas.StrokeCircle(R, R, 54, SKColors.White.Faded(0.7f), 2.5f);
        canvas.StrokeCircle(R, R, R - 2, SKColors.White.Faded(0.16f), 2);
    }, bleed: 16);
}
