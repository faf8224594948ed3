/*
 * Lets the player choose a rectangle of a picture by dragging. The selection and the view, which
 * is the part of the picture to fit on screen, are kept in the source picture's pixels; drawing
 * and hit tests map them to the node's units through PictureToLocal. A press records the starting
 * frame, a drag works out the new selection from it, and after release Update glides the view to
 * suit. Only the preview is drawn; the source just gives its size.
 */
namespace Blackjack.StandIns;

/// <summary>A picture under a frame that can be moved and resized. Once let go, the view zooms in on a small frame.</summary>
public sealed class CropArea : Control, IDrawn
{
    const int PreviewPixels = 1600;
    const float Inset = 40, HandleRadius = 22, GrabReach = 70, SmallestShare = 0.08f, ShareOfView = 0.5f, ZoomRate = 12;

    readonly SKImage preview;
    readonly SKRect picture;
    SKRect view, grabbedFrame;
    Vector2 grabbedAt;
    Anchor? grabbedCorner;

    /// <param name="preview">The picture made by <see cref="Preview"/>, which the area then owns.</param>
    public CropArea(SKImage source, SKImage preview)
    {
        (this.preview, Clips) = (preview, true);
        view = picture = SKRect.Create(source.Width, source.Height);
        // The first frame has a card's proportions and is as large as fits; resizing does not hold
        // it to them.
        Selection = picture.AspectFit(new SKSize(CardArt.Width, CardArt.Height));
    }

    /// <summary>The copy that is shown, small enough to draw at every frame; it touches nothing of the game.</summary>
    public static SKImage Preview(SKImage source) => TextureScale.Within(source, PreviewPixels);

    /// <summary>In the picture's pixels.</summary>
    public SKRect Selection { get; private set => Repaint(ref field, value); }

    /// <summary>The frame as it is drawn, in this node's own units.</summary>
    public SKRect Frame => PictureToLocal.MapRect(Selection);

    protected override bool TakesDrag => true;

    static Anchor[] Corners { get; } = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];

    Vector2 Room => ActualSize - new Vector2(2 * Inset);
    /// <summary>
    /// Units to a picture pixel, by the tighter side so that the whole view fits: room of 1000 by
    /// 500 for a view of 2000 by 2000 gives 0.25.
    /// </summary>
    float Zoom => Math.Min(Room.X / view.Width, Room.Y / view.Height);

    SKMatrix PictureToLocal =>
        SKMatrix.CreateScaleTranslation(Zoom, Zoom, ActualSize.X / 2 - view.MidX * Zoom, ActualSize.Y / 2 - view.MidY * Zoom);

    protected override void OnPress(Vector2 point)
    {
        (grabbedAt, grabbedFrame) = (ToLocal(point), Selection);
        var nearest = Corners.MinBy(DistanceTo);
        // A press out of reach of the corners moves the whole frame.
        grabbedCorner = DistanceTo(nearest) <= GrabReach ? nearest : null;

        float DistanceTo(Anchor corner) => Vector2.Distance(grabbedAt, PointOf(Frame, corner));
    }

    protected override void OnDrag(Vector2 point, Vector2 step)
    {
        // Measured from the press, not added up step by step, so a frame stopped at an edge stays
        // in line with the pointer when it comes back. At a zoom of 0.5, 100 units are 200 pixels.
        var pull = (ToLocal(point) - grabbedAt) / Zoom;
        Selection = grabbedCorner is { } corner ? Resized(grabbedFrame, corner, pull) : Moved(grabbedFrame, pull);
    }

    protected override void Update()
    {
        var goal = ViewAroundSelection();
        // The view holds still during a press, or the zoom would change and the pull with it.
        if (IsPressed || view == goal) return;
        var (from, to) = (Edges(view), Edges(goal));
        // Each frame covers a share of what is left, a fifth at 60 frames a second. Within one
        // unit it jumps to the goal, which easing alone would keep approaching with a repaint each
        // time.
        var next = Vector4.Distance(from, to) * Zoom < 1 ? to : Vector4.Lerp(from, to, Math.Min(1, ZoomRate * Time.RealDelta));
        Repaint(ref view, new SKRect(next.X, next.Y, next.Z, next.W));

        static Vector4 Edges(SKRect box) => new(box.Left, box.Top, box.Right, box.Bottom);
    }

    float IDrawn.Overhang(Vector2 size) => HandleRadius;

    void IDrawn.Draw(Painter painter, Vector2 size)
    {
        var (canvas, frame, whole) = (painter.Canvas, Frame, PictureToLocal.MapRect(picture));
        canvas.Save();
        canvas.ClipRect(size.ToRect());
        canvas.DrawImage(preview, whole, new SKSamplingOptions(SKFilterMode.Linear));
        // Cuts the selection out of the clip, so that the shade falls only around it.
        canvas.ClipRect(frame, SKClipOperation.Difference);
        canvas.DrawRect(whole, painter.Fill(Theme.Shadow.Faded(0.65f)));
        // Lifts both clips, as the handles lie partly inside the frame.
        canvas.Restore();

        canvas.StrokeBox(SKRect.Inflate(frame, 2, 2), 0, Theme.White, 4);
        foreach (var corner in Corners)
        {
            var handle = PointOf(frame, corner);
            canvas.FillCircle(handle.X, handle.Y, HandleRadius, Theme.GoldColors);
        }
    }

    protected override void OnDestroy() => preview.Dispose();

    static Vector2 PointOf(SKRect box, Anchor corner) => new(box.Left + box.Width * corner.X, box.Top + box.Height * corner.Y);

    // Not Math.Clamp: rounding can put the bounds a hair the wrong way round.
    static float Between(float value, float least, float most) => Math.Max(least, Math.Min(value, most));

    /// <summary>
    /// Keeps the size and stops at the picture's edges: in a width of 1000, a box 400 wide at 500
    /// pulled by 300 stops at 600.
    /// </summary>
    SKRect Moved(SKRect box, Vector2 pull) => SKRect.Create(
        Between(box.Left + pull.X, 0, picture.Width - box.Width), Between(box.Top + pull.Y, 0, picture.Height - box.Height),
        box.Width, box.Height);

    SKRect Resized(SKRect box, Anchor corner, Vector2 pull)
    {
        // The opposite corner stays put, and neither side gets shorter than this: 64 pixels for a
        // picture of 1000 by 800.
        var least = SmallestShare * Math.Min(picture.Width, picture.Height);
        if (corner.X == 0) box.Left = Between(box.Left + pull.X, 0, box.Right - least);
        else box.Right = Between(box.Right + pull.X, box.Left + least, picture.Right);
        if (corner.Y == 0) box.Top = Between(box.Top + pull.Y, 0, box.Bottom - least);
        else box.Bottom = Between(box.Bottom + pull.Y, box.Top + least, picture.Bottom);
        return box;
    }

    SKRect ViewAroundSelection()
    {
        // The view takes the room's shape, with the selection filling half of its tighter side.
        // For room of 920 by 1000 and a selection of 230 by 200 the larger ratio is 0.25, which
        // gives a view of 460 by 500.
        var size = Room * Math.Max(Selection.Width / Room.X, Selection.Height / Room.Y) / ShareOfView;
        size = Vector2.Min(size, new Vector2(picture.Width, picture.Height));
        return Moved(size.ToRect(), new Vector2(Selection.MidX, Selection.MidY) - size / 2);
    }
}
