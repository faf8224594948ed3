/*
 * Paints the figure on a court card in layers, from back to front. Draw makes the panel, body and
 * face that the three ranks share, calls one helper for hair and headgear, and closes with the
 * border. The helpers count from the frame's corner and rely on the translation made in Draw,
 * which moves the figure but does not scale it, so the frame has to keep its size.
 */
namespace Blackjack.Game;

/// <summary>The jack in his feathered cap, the queen in her tiara and the bearded king, in a frame of 120 by 200.</summary>
static class CourtArt
{
    static readonly SKColor Skin = 0xFFF6CFA6, Ink = 0xFF2A2233;

    public static void Draw(SKCanvas canvas, SKRect frame, string rank, Gradient robe)
    {
        canvas.FillBox(frame, 12, new Gradient(0xFFFFF6DC, 0xFFFBE3A8));
        canvas.Save();
        // The robe runs past the frame, from -2 to 122 across and down to 202, and is trimmed here
        // to the rounded corners.
        canvas.ClipRoundRect(new SKRoundRect(frame, 12), antialias: true);
        canvas.Translate(frame.Left, frame.Top);

        // Hair behind the shoulders has to come before the robe; DrawQueen adds the front part in
        // the same colour.
        if (rank == "Q") canvas.FillPath("M28 62 Q14 110 20 140 H100 Q106 110 92 62 Z", 0xFFB5602A);
        canvas.FillPath("M-2 202 V160 Q4 130 46 124 H74 Q116 130 122 160 V202 Z", robe);
        canvas.FillPath("M47 105 H73 V127 L60 141 L47 127 Z", Skin.Mix(Ink, 0.1f));
        canvas.StrokePath("M40 127 L60 146 L80 127 M20 142 V202 M100 142 V202", Theme.Amber, 5);
        canvas.FillBox(new SKRect(33, 52, 87, 118), 27, Skin);
        canvas.FillCircle(49, 84, 3.2f, Ink);
        canvas.FillCircle(71, 84, 3.2f, Ink);

        if (rank == "K") DrawKing(canvas);
        else if (rank == "Q") DrawQueen(canvas);
        else DrawJack(canvas, robe);

        canvas.Restore();
        // The frame is in the card's coordinates, so this waits until Restore has dropped the
        // translation and the clip.
        canvas.StrokeBox(frame, 12, Theme.GoldColors.Bottom, 3);
    }

    /// <summary>
    /// The mouth goes on after the beard, which would hide it, and the crown's base at 68 covers
    /// the beard's upper ends at 66.
    /// </summary>
    static void DrawKing(SKCanvas canvas)
    {
        canvas.FillPath("M31 66 H37 Q36 98 48 96 Q60 90 72 96 Q84 98 83 66 H89 Q96 122 60 138 Q24 122 31 66 Z", 0xFF8A8FA3);
        canvas.StrokePath("M53 106 Q60 110 67 106 M43 76 H54 M66 76 H77", Ink, 2.5f);
        canvas.FillPath("M22 22 L42 42 L60 14 L78 42 L98 22 L90 68 H30 Z", new Gradient(0xFFFAC94B, 0xFFDE9418));
        canvas.FillCircle(60, 54, 6, Theme.RedColors);
    }

    static void DrawQueen(SKCanvas canvas)
    {
        canvas.FillPath("M28 90 Q24 44 60 44 Q96 44 92 90 Q74 80 60 62 Q46 80 28 90 Z", 0xFFB5602A);
        canvas.FillPath("M52 102 Q60 98 68 102 Q60 111 52 102 Z", Theme.RedColors.Bottom);
        canvas.FillPath("M32 30 L47 40 L60 22 L73 40 L88 30 L83 56 Q60 46 37 56 Z", new Gradient(0xFFFAC94B, 0xFFDE9418));
        foreach (var (x, y) in ((int, int)[])[(32, 27), (60, 19), (88, 27)]) canvas.FillCircle(x, y, 5, Theme.BlueColors);
    }

    static void DrawJack(SKCanvas canvas, Gradient robe)
    {
        canvas.FillPath("M30 60 H90 Q98 90 86 102 L82 72 H38 L34 102 Q22 90 30 60 Z", 0xFF5A3A22);
        canvas.StrokePath("M52 101 Q60 108 69 100", Ink, 2.5f);
        // The feather's foot at (70, 50) is hidden by the cap, which is drawn next in the robe's
        // colours.
        canvas.FillPath("M70 50 Q72 14 110 10 Q106 46 70 50 Z", new Gradient(0xFFFAC94B, 0xFFDE9418));
        canvas.FillPath("M24 66 Q12 38 54 34 Q96 34 94 66 Z", robe);
        canvas.StrokePath("M27 66 H93", Theme.GoldColors.Bottom, 6);
    }
}
