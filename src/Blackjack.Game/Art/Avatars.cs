/*
 * Draws the built-in portraits from a few vector shapes, and turns photos into portraits of the
 * same form. Each Look combines colours, a fringe and optional extras, which Draw paints in layers
 * from back to front. Portrait wraps either kind of picture in the round clip and the ring, so all
 * of them share one 100 by 100 space.
 */
namespace Blackjack.Game;

/// <summary>Players' portraits: round, in a gold ring.</summary>
public static class Avatars
{
    /// <summary>
    /// Hair and beard outlines are SVG path data in the 100 by 100 space of the portrait, placed to
    /// fit the face box in Draw, so moving the face means moving them too.
    /// </summary>
    const string Short = "M29 44 Q25 17 50 17 Q75 17 71 44 Q68 31 50 31 Q32 31 29 44 Z";
    const string Quiff = "M29 45 Q22 20 42 17 Q58 8 70 19 Q76 30 71 45 Q68 34 62 29 Q46 36 34 31 Z";
    const string Parted = "M28 50 Q23 17 50 17 Q77 17 72 50 Q60 42 55 29 Q46 42 28 50 Z";
    const string Long = "M27 42 Q20 72 26 82 H74 Q80 72 73 42 Z";
    const string Bob = "M27 40 Q19 62 29 67 H71 Q81 62 73 40 Z";
    /// <summary>
    /// Two half arcs make a full circle of radius 10 around (50, 16), above the head.
    /// </summary>
    const string Bun = "M50 6 A10 10 0 1 0 50 26 A10 10 0 1 0 50 6 Z";
    const string Curls = "M50 8 A29 28 0 1 0 50 64 A29 28 0 1 0 50 8 Z";
    const string Beard = "M30 47 Q34 57 42 55 Q50 52 58 55 Q66 57 70 47 Q71 72 50 73 Q29 72 30 47 Z";

    static readonly SKColor Fair = 0xFFF6CFAE, Tan = 0xFFE3AC7E, Brown = 0xFFBE8252, Deep = 0xFF8A5636;
    static readonly SKColor Raven = 0xFF211B26, Chestnut = 0xFF5A3522, Copper = 0xFFB65A26, Blond = 0xFFE6BC5C, Grey = 0xFFC3C8D4;

    /// <summary>
    /// A portrait's position gives it its name, Avatar0 to Avatar11, so inserting or reordering
    /// looks changes which face a name stands for.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        .. new Look[]
        {
            new(0xFF4F8DF7, Tan, Chestnut, Short),
            new(0xFFEE6F86, Tan, Raven, Parted, Behind: Long),
            new(0xFF3FBF88, Fair, Copper, Quiff),
            new(0xFFAE82F2, Brown, Raven, Parted, Behind: Bun),
            new(0xFFF2A93B, Brown, Raven, Quiff, HasBeard: true),
            new(0xFF37B9CF, Fair, Blond, Parted, Behind: Bob),
            new(0xFFF07F4F, Deep, Raven, Short, Behind: Curls),
            new(0xFF7C8CF8, Fair, Grey, Short, HasBeard: true, HasGlasses: true),
            new(0xFF8BC34A, Tan, Chestnut, Parted, Behind: Bob, HasGlasses: true),
            new(0xFFE667C0, Fair, Copper, Parted, Behind: Long),
            new(0xFF2FA9A0, Deep, Raven, Short, HasBeard: true),
            new(0xFFF5CE4A, Brown, Raven, Quiff, HasGlasses: true),
        }.Select((look, index) => Portrait($"Avatar{index}", canvas => Draw(canvas, look))),
    ];

    /// <summary>The middle of a photo, as a portrait.</summary>
    public static Sprite FromPhoto(SKImage photo) => Portrait("Photo", canvas =>
        Sprite.FromImage("Photo", photo)
            .Paint(canvas, SKRect.Create(100, 100).AspectFill(new SKSize(photo.Width, photo.Height))));

    static Sprite Portrait(string name, Action<SKCanvas> draw) => Sprite.Drawing(name, 100, 100, canvas =>
    {
        // Save and Restore confine the clip to the picture. The ring is stroked after it: 4 wide
        // on a radius of 48, it covers 46 to 50, which hides the clipped edge and just reaches the
        // border.
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(Sketch.Around(50, 50, 48), 48), antialias: true);
        draw(canvas);
        canvas.Restore();
        canvas.StrokeCircle(50, 50, 48, Theme.Amber, 4);
    });

    static void Draw(SKCanvas canvas, Look look)
    {
        canvas.FillBox(SKRect.Create(100, 100), 0, new Gradient(look.Backdrop, look.Backdrop.Mix(Theme.Shadow, 0.2f)));
        // Painted before the body and face, so that long hair, a bun or curls show only around
        // them.
        if (look.Behind != null) canvas.FillPath(look.Behind, look.Hair);
        // The shoulders run down to 102, past the lower border, so no gap shows beneath them.
        canvas.FillPath("M14 102 Q16 76 42 74 H58 Q84 76 86 102 Z", look.Backdrop.Mix(Theme.Shadow, 0.72f));
        canvas.FillPath("M42 62 H58 V75 Q50 84 42 75 Z", look.Skin.Mix(Raven, 0.14f));
        // Covers the top of the neck, which starts at 62 while the face reaches down to 69.
        canvas.FillBox(new SKRect(30, 22, 70, 69), 20, look.Skin);
        if (look.HasBeard) canvas.FillPath(Beard, look.Hair);
        canvas.FillPath(look.Fringe, look.Hair);
        foreach (var eye in (float[])[42, 58])
        {
            canvas.FillCircle(eye, 47, 2.2f, Raven);
            // The rims are centred on the eyes with radius 7, spanning 35 to 49 and 51 to 65, so
            // they do not cross.
            if (look.HasGlasses) canvas.StrokeCircle(eye, 47, 7, Raven, 1.8f);
        }

        // The mouth lies on top of the beard, so a bearded face gets it in the skin colour to
        // stand out from the hair.
        canvas.StrokePath("M44 58 Q50 63 56 58", look.HasBeard ? look.Skin : 0xFF8E3B34, 2);
    }

    sealed record Look(
        SKColor Backdrop, SKColor Skin, SKColor Hair, string Fringe,
        string? Behind = null, bool HasBeard = false, bool HasGlasses = false);
}
