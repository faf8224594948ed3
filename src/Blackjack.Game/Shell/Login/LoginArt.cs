/*
 * Draws the login screen's table and title in code, as two static sprites. Both build depth by
 * painting the same shape or text several times, from the lowest layer to the top one, so the
 * order of the calls matters.
 */
namespace Blackjack.Game;

static class LoginArt
{
    /// <summary>
    /// The ends lie 20 units outside the 1080-wide drawing, so no stroke end shows. The curve sinks
    /// to 1300 in the middle, halfway between its ends at 1130 and its control point at 1470.
    /// </summary>
    const string Rail = "M-20 1130 Q540 1470 1100 1130";

    /// <summary>The near end of a table under a lamp, with chips left along its rail.</summary>
    public static readonly Sprite Table = Sprite.Drawing("LoginTable", 1080, 1400, canvas =>
    {
        canvas.FillPath(Rail + "V0 H-20Z", new Gradient(0xFF0B5A3E, Theme.FeltColors.Bottom));
        canvas.Glow(540, 500, 720, Theme.FeltColors.Top);
        canvas.Glow(540, 420, 470, Theme.GoldColors.Top.Faded(0.3f));

        canvas.Transformed(0, 16, () => canvas.StrokePath(Rail, Theme.Shadow.Faded(0.55f), 76));
        canvas.StrokePath(Rail, 0xFF3A2114, 60);
        canvas.Transformed(0, -8, () => canvas.StrokePath(Rail, 0xFF59341E, 26));
        canvas.Transformed(0, -31, () => canvas.StrokePath(Rail, Theme.Amber, 5));

        Stack(canvas, 428, 1168, ChipArt.Chips[0], 3);
        Stack(canvas, 652, 1168, ChipArt.Chips[2], 4);
        // Painted last because it stands nearer and overlaps the two stacks behind.
        Stack(canvas, 540, 1196, ChipArt.Chips[3], 6);
    });

    public static readonly Sprite Wordmark = Sprite.Drawing("Wordmark", 980, 220, canvas =>
    {
        canvas.Write("T O U R N A M E N T", 490, 26, Fonts.Bold, 42, Theme.White);
        canvas.StrokePath("M110 26H240 M740 26H870", Theme.Amber, 4);
        canvas.Write("BLACKJACK", 490, 142, Fonts.ExtraBold, 148, Theme.Shadow.Faded(0.45f));
        canvas.Write("BLACKJACK", 490, 135, Fonts.ExtraBold, 148, 0xFF9A6410);
        canvas.Write("BLACKJACK", 490, 128, Fonts.ExtraBold, 148, Theme.GoldColors);
    });

    static void Stack(SKCanvas canvas, float x, float y, Sprite chip, int count)
    {
        // Each chip sits 13 units above the one before, so three chips rise by 0, 13 and 26.
        for (var i = 0; i < count; i++) chip.Paint(canvas, new SKRect(x - 72, y - 46 - i * 13, x + 72, y + 46 - i * 13));
    }
}
