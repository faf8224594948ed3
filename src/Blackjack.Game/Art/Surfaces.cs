namespace Blackjack.Game;

/// <summary>
/// Makes backgrounds that fit any box. Each call is a new sprite with its own cache entries: keep it in a static field.
/// </summary>
public static class Surfaces
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = 10_000;

    /// <param name="solid">The colours are opaque, so that the face hides what lies beneath it.</param>
    public static Sprite Rounded(Gradient colors, float radius, SKColor? border = null, float borderWidth = 3, bool solid = false) =>
        Sprite.Surface("Rounded", (canvas, box) =>
        {
            canvas.FillBox(box, radius, colors);
            if (border is { } color) canvas.StrokeBox(box, radius, color, borderWidth);
        }, solidCorners: solid ? radius : null);

    /// <summary>A plain fade with square corners, for pages and bars.</summary>
    public static Sprite Band(Gradient colors) => Sprite.Band("Band", (canvas, box) => canvas.FillBox(box, 0, colors));

    /// <summary>A panel that casts a shadow.</summary>
    /// <param name="solid">The colours and the border are opaque, so that the face hides what lies beneath it.</param>
    public static Sprite Raised(Gradient colors, float radius, SKColor border, float borderWidth = 3, bool solid = false) =>
        Sprite.Surface("Raised", (canvas, box) =>
        {
            canvas.DropShadow(box, radius, blur: 14);
            canvas.FillBox(box, radius, colors);
            canvas.StrokeBox(box, radius, border, borderWidth);
        }, bleed: 48, solidCorners: solid ? radius : null);

    /// <summary>A button's face, standing on a darker lip.</summary>
    public static Sprite Key(Gradient colors) => Sprite.Surface("Key", (canvas, box) =>
    {
        var radius = Math.Min(32, box.Height * 0.3f);
        var face = box with { Bottom = box.Bottom - box.Height * 0.065f };
        canvas.FillBox(box, radius, colors.Bottom.Mix(SKColors.Black, 0.38f));
        canvas.FillBox(face, radius, colors);
        canvas.StrokeBox(face, radius, SKColors.White.Faded(0.18f), 2.5f);
    });

    public static Sprite Glow(SKColor color) => Sprite.Surface("Glow", (canvas, box) =>
    {
        canvas.Scale(box.Width / 100, box.Height / 100);
        canvas.Glow(50, 50, 50, color);
    });
}
