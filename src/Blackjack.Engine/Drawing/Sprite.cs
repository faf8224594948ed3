namespace Blackjack.Engine;

/// <summary>A picture. It is painted once for each size it is shown at and cached, so it may be as rich as it likes.</summary>
public sealed class Sprite
{
    readonly Action<SKCanvas, Vector2> paint;
    readonly float bleed;

    Sprite(string name, Vector2 size, float bleed, Action<SKCanvas, Vector2> paint) =>
        (Name, Size, this.bleed, this.paint) = (name, size, bleed, paint);

    public string Name { get; }

    /// <summary>The natural size in canvas units; zero for a surface, which has none.</summary>
    public Vector2 Size { get; }

    /// <summary>Set for a plain colour, which is cheaper to fill than to cache.</summary>
    internal SKColor? Color { get; private init; }

    internal bool IsBand { get; private init; }

    /// <summary>Set for art that lies within the circle inscribed in its box, shadows and glows included.</summary>
    internal bool IsRound { get; private init; }

    // Set for a surface that fills its box with opaque paint but for its corners, rounded to at most this radius.
    float? solidCorners;

    /// <summary>Vector art drawn in a box of its natural size, and scaled to wherever it is shown.</summary>
    public static Sprite Drawing(string name, float width, float height, Action<SKCanvas> draw, float bleed = 0) =>
        new(name, new Vector2(width, height), bleed, (canvas, size) =>
        {
            canvas.Scale(size.X / width, size.Y / height);
            draw(canvas);
        });

    /// <summary>
    /// Vector art that lies within the circle inscribed in its square box, so that turning it changes no pixel outside.
    /// </summary>
    public static Sprite Round(string name, float side, Action<SKCanvas> draw) =>
        new(name, new Vector2(side), 0, (canvas, size) =>
        {
            canvas.Scale(size.X / side, size.Y / side);
            draw(canvas);
        })
        { IsRound = true };

    /// <summary>Art that is drawn to fit its box, as a panel keeps its corners at any size.</summary>
    /// <param name="solidCorners">
    /// Set where the art paints its whole box opaque but for its corners, rounded to at most this radius: what it covers
    /// then needs no repaint when it changes.
    /// </param>
    public static Sprite Surface(string name, Action<SKCanvas, SKRect> draw, float bleed = 0, float? solidCorners = null) =>
        new(name, Vector2.Zero, bleed, (canvas, size) => draw(canvas, size.ToRect())) { solidCorners = solidCorners };

    /// <summary>A surface that is the same from left to right, so that one column of pixels serves any width.</summary>
    public static Sprite Band(string name, Action<SKCanvas, SKRect> draw) =>
        new(name, Vector2.Zero, 0, (canvas, size) => draw(canvas, size.ToRect())) { IsBand = true };

    public static Sprite Solid(SKColor color) => new(color.ToString(), Vector2.Zero, 0, (canvas, size) =>
    {
        using var fill = new SKPaint { Color = color };
        canvas.DrawRect(size.ToRect(), fill);
    })
    { Color = color };

    public static Sprite FromImage(string name, SKImage image) => Drawing(name, image.Width, image.Height, canvas =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>Paints the sprite into a box of another drawing.</summary>
    public void Paint(SKCanvas canvas, SKRect box)
    {
        var depth = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        paint(canvas, new Vector2(box.Width, box.Height));
        canvas.RestoreToCount(depth);
    }

    public override string ToString() => Name;

    /// <summary>A box within which the sprite, painted into a box of this size, leaves no pixel partly see-through.</summary>
    internal SKRect SolidPart(Vector2 box)
    {
        if (Color is { Alpha: 255 }) return box.ToRect();
        if (solidCorners is not { } radius) return SKRect.Empty;

        // The wider of the two bands that miss the rounded corners.
        var (across, down) = ((box.X - 2 * radius) * box.Y, box.X * (box.Y - 2 * radius));
        if (Math.Max(across, down) <= 0) return SKRect.Empty;
        return across >= down ? new SKRect(radius, 0, box.X - radius, box.Y) : new SKRect(0, radius, box.X, box.Y - radius);
    }

    /// <summary>How far shadows and glows reach outside a box of this size.</summary>
    internal float BleedAt(Vector2 box) => Size.X > 0 ? bleed * Math.Max(box.X / Size.X, box.Y / Size.Y) : bleed;
}
