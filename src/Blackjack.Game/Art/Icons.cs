/*
 * Makes the white icons from SVG path text in a box of 100 by 100. Line strokes a path and Solid
 * fills one, and each field holds the result of one such call; Zodiac uses Line for its signs as
 * well. Strokes have round caps and joins, so a path needs half its line width free on all sides
 * to stay in the box.
 */
namespace Blackjack.Game;

/// <summary>White line icons, to be tinted by the image that shows them.</summary>
public static class Icons
{
    /// <summary>
    /// Two half circles of radius 38 round (50, 50), since an SVG arc that ends where it starts
    /// draws nothing. With the default stroke the ring reaches 42.25 from the centre.
    /// </summary>
    const string Ring = "M50 12 A38 38 0 1 0 50 88 A38 38 0 1 0 50 12 ";

    /// <summary>
    /// Back and Forward mirror each other about x = 50, so 62 and 32 here become 38 and 68 there.
    /// </summary>
    public static readonly Sprite Back = Line("Back", "M62 20 L32 50 L62 80", 12);
    public static readonly Sprite Forward = Line("Forward", "M38 20 L68 50 L38 80", 12);
    public static readonly Sprite Close = Line("Close", "M25 25 L75 75 M75 25 L25 75", 12);
    public static readonly Sprite Menu = Line("Menu", "M18 26 H82 M18 50 H82 M18 74 H82", 11);
    public static readonly Sprite Check = Line("Check", "M18 53 L40 75 L83 28", 13);
    public static readonly Sprite Plus = Line("Plus", "M50 20 V80 M20 50 H80", 14);
    /// <summary>
    /// Three quarters of a circle, clockwise from the top to the left. It is centred on (50, 50),
    /// so it does not wobble when turned about the middle of its box.
    /// </summary>
    public static readonly Sprite Spinner = Line("Spinner", "M50 10 A40 40 0 1 1 10 50", 10);
    public static readonly Sprite Clock = Line("Clock", Ring + "M50 29 V52 L65 61");
    /// <summary>
    /// The dot is a line half a unit long, which round caps turn into a spot about 8.5 wide.
    /// Question, Warning, Offline and Photo make their dots in the same way.
    /// </summary>
    public static readonly Sprite Info = Line("Info", Ring + "M50 47 V69 M50 32 V32.5");
    public static readonly Sprite Question = Line("Question", "M32 36 C32 12 69 12 69 35 C69 50 50 49 50 64 M50 83 V83.5", 12);
    public static readonly Sprite Warning = Line("Warning", "M50 14 L90 84 H10 Z M50 42 V58 M50 71 V71.5");
    public static readonly Sprite Offline = Line(
        "Offline", "M10 40 Q50 6 90 40 M24 56 Q50 34 76 56 M38 70 Q50 60 62 70 M50 84 V84.5 M20 14 L82 86");
    public static readonly Sprite Edit = Line("Edit", "M16 84 L21 62 L66 17 L83 34 L38 79 Z M56 27 L73 44");
    /// <summary>
    /// The arrowhead's corner at (80, 33) lies close to the arc's end at (76, 30), so the two have
    /// to move together.
    /// </summary>
    public static readonly Sprite Refresh = Line("Refresh", "M82 56 A33 33 0 1 1 76 30 M80 12 V33 H59", 10);
    public static readonly Sprite Trash = Line(
        "Trash", "M16 28 H84 M38 26 V14 H62 V26 M25 30 L30 87 H70 L75 30 M43 45 V70 M57 45 V70");
    public static readonly Sprite Mail = Line("Mail", "M12 24 H88 V78 H12 Z M14 27 L50 56 L86 27");
    public static readonly Sprite Document = Line("Document", "M24 12 H58 L78 32 V88 H24 Z M38 50 H64 M38 68 H64");
    public static readonly Sprite Shield = Line(
        "Shield", "M50 11 L83 23 V50 Q83 76 50 90 Q17 76 17 50 V23 Z M36 50 L47 61 L65 39");
    public static readonly Sprite Sound = Line(
        "Sound", "M12 39 H28 L49 20 V80 L28 61 H12 Z M64 38 Q73 50 64 62 M76 25 Q96 50 76 75");
    /// <summary>
    /// Each note head is an almost closed circle that stops 0.5 from its start, because an arc back
    /// to the very same point would vanish.
    /// </summary>
    public static readonly Sprite Music = Line(
        "Music", "M38 73 V23 L80 14 V65 M38 73 A11 11 0 1 0 38 73.5 M80 65 A11 11 0 1 0 80 65.5");
    public static readonly Sprite Bell = Line("Bell", "M16 73 H84 L74 58 V40 A24 26 0 0 0 26 40 V58 Z M42 87 H58");
    public static readonly Sprite User = Line(
        "User", "M50 14 A18 18 0 1 0 50 50 A18 18 0 1 0 50 14 M18 87 Q18 63 50 63 Q82 63 82 87");
    public static readonly Sprite Calendar = Line(
        "Calendar", "M15 24 H85 V86 H15 Z M15 44 H85 M33 12 V28 M67 12 V28 M38 65 L47 73 L63 57");
    public static readonly Sprite Photo = Line("Photo", "M12 20 H88 V80 H12 Z M14 72 L38 46 L56 65 L68 54 L86 72 M67 36 V36.5");
    public static readonly Sprite Wallet = Line(
        "Wallet", "M12 30 H86 V82 H12 Z M16 29 L68 14 V29 M86 46 H66 A10 10 0 0 0 66 66 H86");
    /// <summary>
    /// Emblems also has sprites named Gift, Lock and Star, so a sprite's name alone does not tell
    /// the two sets apart.
    /// </summary>
    public static readonly Sprite Gift = Line(
        "Gift", "M13 36 H87 V52 H13 Z M20 54 V87 H80 V54 M50 36 V87 M50 34 C20 34 30 -2 50 34 C70 -2 80 34 50 34");
    public static readonly Sprite Ranking = Line("Ranking", "M10 84 V52 H36 V22 H64 V40 H90 V84 Z M36 52 V84 M64 40 V84");
    public static readonly Sprite Exit = Line("Exit", "M48 15 H17 V85 H48 M40 50 H86 M69 32 L87 50 L69 68");
    public static readonly Sprite Download = Line("Download", "M50 13 V63 M30 45 L50 65 L70 45 M16 70 V86 H84 V70", 10);
    public static readonly Sprite Lock = Line("Lock", "M21 45 H79 V87 H21 Z M33 44 V30 A17 17 0 0 1 67 30 V44 M50 61 V71");

    /// <summary>The mark of every button that plays an ad.</summary>
    public static readonly Sprite Video = Solid(
        "Video", "M18 16 H82 Q98 16 98 32 V68 Q98 84 82 84 H18 Q2 84 2 68 V32 Q2 16 18 16 Z M38 33 V67 L68 50 Z");

    /// <summary>
    /// The outlines come from Shapes, so changing one there changes the cards or emblems that use
    /// it too.
    /// </summary>
    public static readonly Sprite Star = Solid("Star", Shapes.Star);
    public static readonly Sprite Spade = Solid("Spade", Shapes.Spade);
    public static readonly Sprite Heart = Solid("Heart", Shapes.Heart);
    public static readonly Sprite Club = Solid("Club", Shapes.Club);
    public static readonly Sprite Diamond = Solid("Diamond", Shapes.Diamond);

    /// <summary>An icon stroked in a box of 100 by 100.</summary>
    public static Sprite Line(string name, string svg, float width = 8.5f) =>
        Sprite.Drawing(name, 100, 100, canvas => canvas.StrokePath(svg, SKColors.White, width));

    /// <summary>
    /// A hole needs an inner outline that runs against the outer one: Video's body goes clockwise
    /// and its triangle anticlockwise, which keeps the triangle open.
    /// </summary>
    public static Sprite Solid(string name, string svg) =>
        Sprite.Drawing(name, 100, 100, canvas => canvas.FillPath(svg, SKColors.White));
}
