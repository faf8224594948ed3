/*
 * Holds the sprites of the daily challenge, created once and shared; the card back marker paints
 * Tick too.
 */
namespace Blackjack.Game;

static class ChallengeArt
{
    public static readonly Sprite Tick = Verdict("Tick", Theme.GreenColors, "M29 52 L44 66 L72 36");
    public static readonly Sprite Cross = Verdict("Cross", Theme.RedColors, "M34 34 L66 66 M66 34 L34 66");

    public static readonly Sprite Ring =
        Sprite.Drawing("Ring", 100, 100, canvas => canvas.StrokeCircle(50, 50, 46, Theme.Muted.Faded(0.4f), 5));

    public static readonly Sprite Play = Icons.Solid("Play", "M26 14 Q20 11 20 18 V82 Q20 89 26 86 L84 54 Q90 50 84 46 Z");

    public static readonly Sprite Paper = Surfaces.Rounded(new Gradient(0xFFFFFDF6, 0xFFEFE9DA), 28);

    /// <summary>
    /// The coloured disc of radius 45 leaves a white rim 5 wide around it. Marks are paths on the
    /// same 100 by 100 square.
    /// </summary>
    static Sprite Verdict(string name, Gradient colors, string mark) => Sprite.Drawing(name, 100, 100, canvas =>
    {
        canvas.FillCircle(50, 50, 50, Theme.White);
        canvas.FillCircle(50, 50, 45, colors);
        canvas.StrokePath(mark, Theme.White, 10);
    });
}
