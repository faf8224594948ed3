/*
 * Draws the popup's icon and selection marker, and the two bitmaps that turn a photo into a card
 * back. PhotoBack takes a new watermark and mask for each photo and disposes of both once
 * WaterMarkAndMask has applied them.
 */
namespace Blackjack.Game;

static class CardBackArt
{
    public static readonly Sprite Icon =
        Icons.Line("CardBack", "M36 12 H84 V76 H36 Z M22 24 H16 V88 H64 M60 31 L70 44 L60 57 L50 44 Z");

    public static readonly Sprite Marker = Sprite.Surface("Marker", (canvas, box) =>
    {
        canvas.StrokeBox(box, 24, Theme.Amber, 6);
        ChallengeArt.Tick.Paint(canvas, Sketch.Around(box.Right - 24, box.Top + 24, 24));
    });

    /// <summary>What makes a photo look like the other backs: a white edge, a gold frame and a small spade.</summary>
    public static SKBitmap Watermark() => Render(canvas =>
    {
        var card = CardArt.Size.ToRect();
        canvas.StrokeBox(SKRect.Inflate(card, 7, 7), CardArt.CornerRadius + 8, Theme.White, 14);
        canvas.StrokeBox(SKRect.Inflate(card, -18, -18), 6, Theme.Amber, 2.5f);
        canvas.FillCircle(card.MidX, card.Bottom - 44, 17, Theme.Shadow.Faded(0.55f));
        canvas.Transformed(card.MidX - 10, card.Bottom - 55, () => canvas.FillPath(Shapes.Spade, Theme.Amber), scale: 0.2f);
    });

    /// <summary>
    /// Opaque within the card's rounded outline only, which is what cuts the corners off a photo.
    /// </summary>
    public static SKBitmap Mask() => Render(canvas => canvas.FillBox(CardArt.Size.ToRect(), CardArt.CornerRadius, Theme.White));

    static SKBitmap Render(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap((int)CardArt.Width, (int)CardArt.Height);
        using var canvas = new SKCanvas(bitmap);
        // Starts out transparent, so whatever draw leaves untouched adds no watermark and counts
        // as outside the mask.
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }
}
