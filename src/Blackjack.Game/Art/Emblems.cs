/*
 * Makes the coloured sprites, layered from back to front. Emblem gives them a box of 100 by 100,
 * while Hand and CardFan set their own size. The drawings share DrawToken for round money,
 * DrawNote for banknotes and Gild for gold with a bronze edge. Bronze stays above the sprites that
 * use it, because static fields are set in the order they are written.
 */
namespace Blackjack.Game;

/// <summary>Small pictures in full colour: money, prizes and the pointing hand.</summary>
public static class Emblems
{
    static readonly SKColor Bronze = 0xFFB0730F;

    public static readonly Sprite Coin = Emblem("Coin", canvas =>
    {
        DrawToken(canvas, Theme.GoldColors);
        // A scale of 0.44 makes the spade's box 44 wide, so starting at (28, 27) centres it on
        // (50, 49), the middle of the token's face.
        canvas.Transformed(28, 27, () => canvas.FillPath(Shapes.Spade, Bronze), scale: 0.44f);
    });

    public static readonly Sprite Rupee = Money("Rupee", "₹");
    public static readonly Sprite Dollar = Money("Dollar", "$");

    public static readonly Sprite Cash = Emblem("Cash", canvas =>
    {
        // DrawNote draws about the origin, so each note tilts about its own middle. The darker one
        // comes first and lies behind.
        canvas.Transformed(50, 44, () => DrawNote(canvas, new Gradient(0xFF22A866, 0xFF0F7A42)), -16);
        canvas.Transformed(50, 56, () => DrawNote(canvas, Theme.GreenColors), -4);
    });

    public static readonly Sprite Crown = Emblem("Crown", canvas =>
    {
        Gild(canvas, Shapes.Crown);
        canvas.StrokePath("M15 73 H85", Bronze.Faded(0.6f), 2);
        canvas.FillCircle(50, 56, 6.5f, Theme.RedColors);
        foreach (var (x, y) in ((int, int)[])[(6, 25), (50, 12), (94, 25)]) canvas.FillCircle(x, y, 5.5f, Theme.GoldColors);
    });

    public static readonly Sprite Trophy = Emblem("Trophy", canvas =>
    {
        // The cup is drawn after the handles and the stem to hide where they join it, and the base
        // then hides the stem's foot.
        canvas.StrokePath("M27 19 H9 Q7 46 33 50 M73 19 H91 Q93 46 67 50", Theme.GoldColors.Bottom, 6);
        Gild(canvas, "M44 58 H56 Q55 74 66 80 H34 Q45 74 44 58 Z");
        Gild(canvas, "M24 7 H76 V32 Q76 62 50 64 Q24 62 24 32 Z");
        canvas.FillBox(new SKRect(26, 79, 74, 95), 4, new Gradient(0xFF8A5A2B, 0xFF5C3816));
        canvas.FillBox(new SKRect(39, 84, 61, 90), 2, Theme.GoldColors);
        canvas.Transformed(36, 18, () => canvas.FillPath(Shapes.Star, Bronze), scale: 0.28f);
    });

    public static readonly Sprite Star = Emblem("Star", canvas => Gild(canvas, Shapes.Star));

    public static readonly Sprite Lock = Emblem("Lock", canvas =>
    {
        // The radius of 19 is half the way from 31 to 69, which makes the arc a half circle. The
        // legs end at 46, hidden by the body that starts at 43.
        canvas.StrokePath("M31 46 V30 A19 19 0 0 1 69 30 V46", 0xFFC3CFE0, 10);
        Gild(canvas, "M25 43 H75 Q85 43 85 53 V85 Q85 95 75 95 H25 Q15 95 15 85 V53 Q15 43 25 43 Z");
        canvas.FillPath("M46 70 A8 8 0 1 1 54 70 L56 83 H44 Z", Theme.Ink.Faded(0.75f));
    });

    public static readonly Sprite Gift = Emblem("Gift", canvas =>
    {
        canvas.StrokePath("M50 28 C16 30 28 -8 50 28 C72 -8 84 30 50 28", Theme.Amber, 7);
        canvas.FillBox(new SKRect(15, 44, 85, 95), 7, new Gradient(0xFFC92B42, 0xFFE04459));
        canvas.FillBox(new SKRect(8, 29, 92, 49), 6, Theme.RedColors);
        canvas.FillBox(new SKRect(42, 29, 58, 95), 0, Theme.GoldColors);
    });

    /// <summary>Points straight up, with its fingertip at the middle of the top edge.</summary>
    public static readonly Sprite Hand = Sprite.Drawing("Hand", 130, 150, canvas =>
    {
        // The fingertip is a half circle round x = 65, half the sprite's width of 130. Change one
        // without the other and the tip leaves the middle.
        const string Glove =
            "M54 14 A11 11 0 0 1 76 14 V52 A9.5 9.5 0 0 1 94 57 A9 9 0 0 1 111 63 " +
            "A8.5 8.5 0 0 1 127 70 V98 Q127 116 115 130 H62 " +
            "Q52 116 28 88 C19 76 32 65 42 74 L54 87 Z";
        canvas.Transformed(2, 6, () => canvas.FillPath(Glove, SKColors.Black.Faded(0.3f)));
        canvas.FillPath(Glove, new Gradient(0xFFFFFFFF, 0xFFDCE4F2));
        // The creases between the fingers are open lines, so they are added for the stroke only
        // and stay out of the fill.
        canvas.StrokePath(Glove + " M76 52 V72 M94 57 V75 M111 63 V78", 0xFF1B2747, 4);
        canvas.FillBox(new SKRect(55, 127, 122, 148), 7, Theme.GoldColors);
        canvas.StrokeBox(new SKRect(55, 127, 122, 148), 7, 0xFF1B2747, 4);
    }, bleed: 8);

    /// <summary>An ace and a king: the game's own mark.</summary>
    public static readonly Sprite CardFan = Sprite.Drawing("CardFan", 380, 360, canvas =>
    {
        // Centred on the origin, so each card turns about its own middle. Turned by 12 and 10
        // degrees, the pair still fits in 380 by 360, with about 3 to spare at either side.
        var card = SKRect.Create(-CardArt.Width / 2, -CardArt.Height / 2, CardArt.Width, CardArt.Height);
        canvas.Transformed(136, 176, () => CardArt.Face("Spades-A").Paint(canvas, card), -12);
        canvas.Transformed(248, 186, () => CardArt.Face("Hearts-K").Paint(canvas, card), 10);
    }, bleed: 20);

    static Sprite Emblem(string name, Action<SKCanvas> draw) => Sprite.Drawing(name, 100, 100, draw, bleed: 3);

    static Sprite Money(string name, string sign) => Emblem(name, canvas =>
    {
        DrawToken(canvas, Theme.GreenColors);
        canvas.Write(sign, 50, 49, Fonts.Bold, 54, Theme.White);
    });

    static void DrawToken(SKCanvas canvas, Gradient metal)
    {
        // A darker disc 3 lower shows as the token's edge; it ends at 99, inside the box.
        canvas.FillCircle(50, 52, 47, metal.Bottom.Mix(SKColors.Black, 0.25f));
        canvas.FillCircle(50, 49, 47, metal);
        canvas.StrokeCircle(50, 49, 37, metal.Bottom.Mix(SKColors.Black, 0.15f), 3.5f);
    }

    static void DrawNote(SKCanvas canvas, Gradient paper)
    {
        var note = new SKRect(-45, -24, 45, 24);
        canvas.FillBox(note, 6, paper);
        canvas.StrokeBox(SKRect.Inflate(note, -5, -5), 3, Theme.White.Faded(0.55f), 2);
        foreach (var (x, radius) in ((int, int)[])[(-28, 3), (0, 12), (28, 3)])
            canvas.FillCircle(x, 0, radius, Theme.White.Faded(0.85f));
    }

    /// <summary>
    /// The outline is 2 wide and centred on the edge, so it reaches 1 beyond the shape.
    /// </summary>
    static void Gild(SKCanvas canvas, string outline)
    {
        canvas.FillPath(outline, Theme.GoldColors);
        canvas.StrokePath(outline, Bronze, 2);
    }
}
