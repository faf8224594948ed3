namespace Blackjack.Game;

/// <summary>What is printed on the felt, and the rail around it.</summary>
static class TableArt
{
    const float PrintHeight = 440, ArcX = Canvas.Width / 2, ArcY = -620;

    public static readonly Sprite Lines = Sprite.Drawing("TableLines", Canvas.Width, PrintHeight, canvas =>
    {
        canvas.FillPath(Band(800, 980), Theme.Shadow.Faded(0.1f));
        foreach (var radius in (float[])[800, 980]) canvas.StrokeCircle(ArcX, ArcY, radius, Theme.Amber.Faded(0.45f), 3.5f);
        foreach (var radius in (float[])[789, 991]) canvas.StrokeCircle(ArcX, ArcY, radius, Theme.Amber.Faded(0.16f), 2);
    }, bleed: 64);

    /// <summary>The house's mark, narrow enough for the dealer's two cards to cover it.</summary>
    public static readonly Sprite Crest = Sprite.Drawing("Crest", 320, 240, canvas =>
    {
        var ink = Theme.Amber.Faded(0.2f);
        canvas.StrokeCircle(160, 120, 112, ink, 4);
        canvas.StrokeCircle(160, 120, 100, ink.Faded(0.6f), 2);
        canvas.Transformed(98, 52, () => canvas.FillPath(Shapes.Spade, ink), scale: 1.24f);
        foreach (var side in (int[])[-1, 1])
            canvas.Transformed(140 + side * 140, 100, () => canvas.FillPath(Shapes.Diamond, ink), scale: 0.4f);
    });

    public static readonly Sprite Rules = Sprite.Drawing("TableRules", Canvas.Width, PrintHeight, canvas =>
    {
        WriteOnArc(canvas, "BLACKJACK PAYS 3 TO 2", radius: 886, Fonts.ExtraBold, 58, Theme.Amber.Faded(0.72f));
        WriteOnArc(canvas, "INSURANCE PAYS 2 TO 1", radius: 946, Fonts.Medium, 34, Theme.White.Faded(0.62f));
    });

    public static readonly Sprite DiscardSpot = Sprite.Drawing("DiscardSpot", 142, 205, canvas =>
    {
        canvas.FillBox(SKRect.Create(142, 205), 14, Theme.Shadow.Faded(0.14f));
        canvas.StrokeBox(SKRect.Create(142, 205), 14, Theme.Amber.Faded(0.3f), 3);
    });

    /// <summary>
    /// The padded edge of the table, which carries the controls. Opaque over its box, so that the felt under a sliding
    /// tray is not painted only to be covered.
    /// </summary>
    public static readonly Sprite Rail = Sprite.Surface("Rail", (canvas, box) =>
    {
        canvas.FillBox(box with { Top = -28, Bottom = 0 }, 0, new Gradient(Theme.Shadow.Faded(0), Theme.Shadow.Faded(0.35f)));
        canvas.FillBox(box, 0, new Gradient(0xFF1D2C50, 0xFF0A1224));
        canvas.FillBox(box with { Bottom = 8 }, 0, Theme.GoldColors);
    }, bleed: 28, solidCorners: 0);

    /// <summary>The hollow that a button leaves in the rail while it is not on offer.</summary>
    public static Sprite Socket(string caption) => Sprite.Surface("Socket", (canvas, box) =>
    {
        box.Inflate(-3, -3);
        canvas.FillBox(box, Theme.Radius, Theme.Shadow.Faded(0.35f));
        canvas.StrokeBox(box, Theme.Radius, Theme.White.Faded(0.06f), 3);
        if (caption.Length > 0) canvas.Write(caption, box.MidX, box.MidY - 3, Fonts.Bold, 40, Theme.White.Faded(0.1f));
    });

    static string Band(float inner, float outer) =>
        $"M{ArcX - outer} {ArcY} a{outer} {outer} 0 0 0 {2 * outer} 0 h{inner - outer} a{inner} {inner} 0 0 1 {-2 * inner} 0 Z";

    static void WriteOnArc(SKCanvas canvas, string text, float radius, Font font, float size, SKColor color)
    {
        const float Tracking = 6;
        using var sized = font.AtSize(size);
        var widths = text.Select(letter => sized.MeasureText($"{letter}") + Tracking).ToList();
        var (along, middle) = (-widths.Sum() / 2, radius - font.CapHeight * size / 2);
        foreach (var (letter, width) in text.Zip(widths))
        {
            var degrees = -float.RadiansToDegrees((along + width / 2) / radius);
            canvas.Transformed(ArcX, ArcY, () => canvas.Write($"{letter}", 0, middle, font, size, color), degrees);
            along += width;
        }
    }
}
