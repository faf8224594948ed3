/*
 * Gathers the game's look in shared static fields, built in layers: gradients and colours, then
 * text styles, then sprites from Surfaces, and last the control styles that combine them. C# runs
 * these initialisers from top to bottom, so a field must stand below the ones it uses; placed
 * above them, it would read null or an empty colour. ButtonOf makes the buttons that have a face,
 * and Small derives a compact copy of a style.
 */
namespace Blackjack.Game;

/// <summary>The game's colours, type, panels and control styles.</summary>
public static class Theme
{
    public const float Gap = 24, Edge = 40, Radius = 32;

    /// <summary>
    /// Colours are written with alpha first, so the leading FF makes them opaque.
    /// </summary>
    public static readonly Gradient NightColors = new(0xFF14234A, 0xFF080F1F);
    public static readonly Gradient PanelColors = new(0xFF1F3157, 0xFF162443);
    public static readonly Gradient FeltColors = new(0xFF17905F, 0xFF06352A);
    public static readonly Gradient GoldColors = new(0xFFFFE08A, 0xFFEDAA2B);
    public static readonly Gradient GreenColors = new(0xFF38D183, 0xFF169A56);
    public static readonly Gradient RedColors = new(0xFFF5677A, 0xFFCE2D42);
    public static readonly Gradient BlueColors = new(0xFF5C9BFF, 0xFF2A66D6);
    public static readonly Gradient SlateColors = new(0xFF3D4F74, 0xFF273653);

    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Muted = 0xFF9DB2C9;
    public static readonly SKColor Amber = 0xFFF8C650;
    /// <summary>
    /// Follows the green of the buttons: a change to GreenColors changes this too, as RedColors
    /// does for Bad.
    /// </summary>
    public static readonly SKColor Good = GreenColors.Top;
    public static readonly SKColor Bad = RedColors.Top;
    public static readonly SKColor Ink = 0xFF2B1C04;
    public static readonly SKColor Shadow = 0xFF040914;
    public static readonly SKColor Hairline = White.Faded(0.12f);

    public static readonly TextStyle Display = new(Fonts.ExtraBold, 76, White);
    public static readonly TextStyle Title = new(Fonts.ExtraBold, 58, White);
    public static readonly TextStyle Heading = new(Fonts.Bold, 44, White);
    public static readonly TextStyle Strong = new(Fonts.Bold, 36, White);
    public static readonly TextStyle Body = new(Fonts.Medium, 36, 0xFFDCE6F2);
    public static readonly TextStyle Note = new(Fonts.Medium, 30, Muted);
    public static readonly TextStyle Link = new(Fonts.Bold, 32, Amber);
    /// <summary>
    /// The letters take both ends of GoldColors, so they fade as the gold surfaces do.
    /// </summary>
    public static readonly TextStyle Prize = new(Fonts.ExtraBold, 56, GoldColors.Top) { LowerColor = GoldColors.Bottom };

    /// <summary>
    /// The sprites are kept in fields because each call to Surfaces makes a new one with its own
    /// cache entries; a property would add more at every read.
    /// </summary>
    public static readonly Sprite Night = Surfaces.Band(NightColors);
    public static readonly Sprite Dim = Sprite.Solid(Shadow.Faded(0.78f));
    public static readonly Sprite Panel = Surfaces.Rounded(PanelColors, Radius, Hairline);
    public static readonly Sprite FeltPanel = Surfaces.Rounded(new Gradient(0xFF17875A, 0xFF0A4D38), Radius, Amber.Faded(0.7f));
    public static readonly Sprite DialogPanel = Surfaces.Raised(new Gradient(0xFF253A68, 0xFF15223F), 48, Amber.Faded(0.55f));
    public static readonly Sprite Well = Surfaces.Rounded(Shadow.Faded(0.45f), 28);
    public static readonly Sprite Pill = Surfaces.Rounded(Shadow.Faded(0.45f), Surfaces.Round, Hairline);
    public static readonly Sprite GoldPill = Surfaces.Rounded(GoldColors, Surfaces.Round);
    public static readonly Sprite BarShade = Sprite.Solid(Shadow.Faded(0.6f));
    public static readonly Sprite Blackout = Sprite.Solid(Shadow);
    public static readonly Sprite GoldGlow = Surfaces.Glow(Amber.Faded(0.3f));

    /// <summary>For prizes and the one main action of a screen.</summary>
    public static readonly ButtonStyle Gold = ButtonOf(GoldColors, Ink);
    public static readonly ButtonStyle Green = ButtonOf(GreenColors, White);
    public static readonly ButtonStyle Blue = ButtonOf(BlueColors, White);
    public static readonly ButtonStyle Danger = ButtonOf(RedColors, White);
    public static readonly ButtonStyle Quiet = ButtonOf(SlateColors, White);

    /// <summary>A caption with no face, for the lesser choice.</summary>
    public static readonly ButtonStyle Plain = new(Sprite.Solid(SKColors.Transparent), Link, 72, new Insets(24, 0));

    public static readonly ToggleStyle Switch = new(ToggleArt.Switch(isOn: false), ToggleArt.Switch(isOn: true));
    public static readonly ToggleStyle TickBox = new(ToggleArt.TickBox(isOn: false), ToggleArt.TickBox(isOn: true));

    public static readonly SliderStyle ProgressBar = new(
        Surfaces.Rounded(White.Faded(0.13f), Surfaces.Round), Surfaces.Rounded(GoldColors, Surfaces.Round), Height: 32);

    /// <summary>
    /// The two surfaces share a radius of 26, so the outline keeps its shape from one to the other;
    /// the second is darker, with an amber edge in place of the faint white one.
    /// </summary>
    public static readonly TextFieldStyle Field = new(
        Surfaces.Rounded(Shadow.Faded(0.55f), 26, White.Faded(0.2f)), Surfaces.Rounded(Shadow.Faded(0.7f), 26, Amber),
        Body.Colored(White).Sized(40), Muted.Faded(0.7f), Amber, Height: 112, new Insets(32, 0));

    /// <summary>The same button at the size for cards and rows.</summary>
    public static ButtonStyle Small(this ButtonStyle style) =>
        style with { Caption = style.Caption.Sized(34), Height = 86, Padding = new Insets(24, 0, 24, 6) };

    /// <summary>
    /// The last padding, 8, keeps the caption centred on the face, above the lip that Key draws.
    /// The lip is 0.065 of the height: about 8 for 124, and about 5.6 for the 86 of Small, which
    /// therefore pads by 6. Change height and padding together.
    /// </summary>
    static ButtonStyle ButtonOf(Gradient colors, SKColor caption) =>
        new(Surfaces.Key(colors), new TextStyle(Fonts.Bold, 44, caption), 124, new Insets(40, 0, 40, 8));
}
