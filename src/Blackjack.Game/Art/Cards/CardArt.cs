/*
 * Makes the playing cards as sprites, which other code looks up by name or takes from the list of
 * backs. Card lays down what all cards share, and DrawFace or DrawBack adds the picture, both in
 * card units from the top left corner. Static fields are set in the order they are written, so
 * Ranks, Suits and BackColors must stay above the lists built from them.
 */
using System.Collections.Frozen;

namespace Blackjack.Game;

/// <summary>The 52 faces and the twelve backs. A face's sprite is named after its card: "Spades-A".</summary>
public static class CardArt
{
    public const float Width = 208, Height = 300, CornerRadius = 18;

    /// <summary>
    /// The blur of 5 spreads about 15 units and the shadow is moved down by 3.5: 18.5 in all, which
    /// fits in 20.
    /// </summary>
    const float ShadowBleed = 20;

    static readonly SKColor Red = 0xFFD92440, Black = 0xFF171C2E;
    static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    static readonly Suit[] Suits =
    [
        new("Hearts", Shapes.Heart, Red, Theme.RedColors),
        new("Spades", Shapes.Spade, Black, Theme.BlueColors),
        new("Clubs", Shapes.Club, Black, Theme.GreenColors),
        new("Diamonds", Shapes.Diamond, Red, new Gradient(0xFFB07CF5, 0xFF7A42D6)),
    ];

    /// <summary>
    /// Matched to Zodiac.Signs by index, so a colour's place decides its sign, and a thirteenth
    /// colour would run past the last one.
    /// </summary>
    static readonly SKColor[] BackColors =
    [
        0xFF2B3F9E, 0xFF1C6B4A, 0xFF9A6A14, 0xFF1F6E96, 0xFFB0501A, 0xFF55702A,
        0xFFA33A78, 0xFF8E1B33, 0xFF6234AE, 0xFF3A4356, 0xFF12787F, 0xFF4A45B8,
    ];

    public static readonly IReadOnlyList<string> Names = [.. from suit in Suits from rank in Ranks select $"{suit.Name}-{rank}"];

    /// <summary>One for each sign, in the zodiac's order.</summary>
    public static readonly IReadOnlyList<Sprite> Backs =
        [.. BackColors.Select((color, sign) => Card($"Back-{Zodiac.Signs[sign].Name}", canvas => DrawBack(canvas, color, sign)))];

    static readonly FrozenDictionary<string, Sprite> Faces =
        (from suit in Suits from rank in Ranks select Card($"{suit.Name}-{rank}", canvas => DrawFace(canvas, suit, rank)))
        .ToFrozenDictionary(face => face.Name);

    public static Vector2 Size => new(Width, Height);

    /// <summary>
    /// Throws when the name is not one of Names.
    /// </summary>
    public static Sprite Face(string name) => Faces[name];

    /// <summary>A blank card with its shadow, and whatever is drawn on it.</summary>
    public static Sprite Card(string name, Action<SKCanvas> draw) => Sprite.Drawing(name, Width, Height, canvas =>
    {
        canvas.DropShadow(Size.ToRect(), CornerRadius, blur: 5, opacity: 0.42f);
        canvas.FillBox(Size.ToRect(), CornerRadius, new Gradient(0xFFFFFFFF, 0xFFEBEDF3));
        draw(canvas);
        // Comes last, so the edge stays on top of the picture. Nothing is saved or clipped round
        // draw, so draw has to undo its own transforms and keep inside the card.
        canvas.StrokeBox(Size.ToRect(), CornerRadius, Black.Faded(0.16f), 1.5f);
    }, ShadowBleed);

    static void DrawFace(SKCanvas canvas, Suit suit, string rank)
    {
        canvas.Save();
        // Two digits are squeezed to 86% about x = 38, where the small pip is centred too; Restore
        // keeps the squeeze off that pip.
        canvas.Scale(rank == "10" ? 0.86f : 1, 1, 38, 0);
        canvas.Write(rank, rank == "10" ? 40 : 38, 42, Fonts.Bold, rank == "10" ? 62 : 66, suit.Color);
        canvas.Restore();
        DrawPip(canvas, suit, 38, 104, 46);

        if (rank is "J" or "Q" or "K")
        {
            CourtArt.Draw(canvas, new SKRect(74, 86, 194, 286), rank, suit.Robe);
            DrawPip(canvas, suit with { Color = SKColors.White }, 134, 256, 32);
            return;
        }

        // The ring clears the ace's pip: a side of 96 puts the corners of its box 68 from the
        // centre, and the ring's inner edge is at 69.
        if (rank == "A") canvas.StrokeCircle(122, 208, 71, Theme.GoldColors.Bottom, 4);
        DrawPip(canvas, suit, rank == "A" ? 122 : 128, rank == "A" ? 208 : 214, rank == "A" ? 96 : 118);
    }

    /// <summary>
    /// Centres a 100-unit outline on a point: a side of 46 at (38, 104) starts at (15, 81) with a
    /// scale of 0.46.
    /// </summary>
    static void DrawPip(SKCanvas canvas, Suit suit, float x, float y, float side) =>
        canvas.Transformed(x - side / 2, y - side / 2, () => canvas.FillPath(suit.Outline, suit.Color), scale: side / 100);

    static void DrawBack(SKCanvas canvas, SKColor color, int sign)
    {
        var field = SKRect.Inflate(Size.ToRect(), -7, -7);
        var frame = SKRect.Inflate(field, -11, -11);
        var dark = color.Mix(Theme.Shadow, 0.55f);
        canvas.FillBox(field, CornerRadius - 6, new Gradient(color, dark));

        canvas.Save();
        canvas.ClipRect(frame);
        // Each cross is a line falling right from x and one falling left from x + 300. Starting at
        // -300 lets the first kind fill the bottom left corner, and going on to 206 lets the
        // second fill the bottom right.
        for (var x = -Height; x < Width; x += 22)
        {
            var cross = $"M{x} 0 l{Height} {Height} M{x + Height} 0 l-{Height} {Height}";
            canvas.StrokePath(cross, SKColors.White.Faded(0.13f), 1.5f);
        }
        canvas.Restore();

        canvas.StrokeBox(frame, 6, Theme.Amber, 2.5f);
        canvas.FillCircle(Width / 2, Height / 2, 56, dark);
        canvas.StrokeCircle(Width / 2, Height / 2, 56, Theme.Amber, 4);
        canvas.Transformed(
            Width / 2 - 35, Height / 2 - 35, () => canvas.StrokePath(Zodiac.Outlines[sign], Theme.Amber, 8), scale: 0.7f);
        foreach (var y in (float[])[48, Height - 48])
            canvas.Transformed(Width / 2 - 11, y - 11, () => canvas.FillPath(Shapes.Diamond, Theme.Amber), scale: 0.22f);
    }

    sealed record Suit(string Name, string Outline, SKColor Color, Gradient Robe);
}
