/*
 * Keeps a value between 0 and MaxValue and paints it as a partly uncovered track. Presses, drags
 * and SlideTo go through the Value setter, which clamps and raises Changed only when Repaint
 * reports a change.
 */
namespace Blackjack.Engine;

public sealed record SliderStyle(Sprite Track, Sprite Filled, float Height, Sprite? Handle = null);

/// <summary>A value between 0 and a maximum. With a handle it can be dragged; without, it is a progress bar.</summary>
public sealed class Slider : Control, IDrawn
{
    readonly SliderStyle style;

    public Slider(SliderStyle style)
    {
        (this.style, Height, Background) = (style, style.Height, style.Track);
        BlocksInput = style.Handle != null;
    }

    public event Action<float>? Changed;

    public float MaxValue { get; set => Repaint(ref field, value); } = 1;

    public float Value
    {
        get;
        set
        {
            if (Repaint(ref field, Math.Clamp(value, 0, MaxValue))) Changed?.Invoke(field);
        }
    }

    protected internal override bool TakesDrag => true;

    public Tween SlideTo(float value, double seconds, Ease ease = Ease.OutQuad) =>
        this.Animate(Value, value, seconds, step => Value = step, ease);

    /// <summary>
    /// The setter clamps, so a drag past either end stops there. On a track 200 wide with MaxValue
    /// 10, x = 50 gives 2.5.
    /// </summary>
    protected internal override void OnPress(Vector2 point) => Value = ToLocal(point).X / ActualSize.X * MaxValue;

    protected internal override void OnDrag(Vector2 point, Vector2 step) => OnPress(point);

    /// <summary>
    /// The handle is centred on the end of the fill, so at 0 or MaxValue half of it lies outside
    /// the box.
    /// </summary>
    float IDrawn.Overhang(Vector2 size) => style.Handle?.Size.Length() ?? 0;

    IEnumerable<(Sprite Sprite, Vector2 Size)> IDrawn.Art(Vector2 size) =>
        style.Handle is { Size: var handle } picture ? [(style.Filled, size), (picture, handle)] : [(style.Filled, size)];

    void IDrawn.Draw(Painter painter, Vector2 size)
    {
        var end = MaxValue > 0 ? size.X * Value / MaxValue : 0;
        painter.Canvas.Save();
        // Clipping keeps the filled picture at full size instead of squeezing it: 3 of 4 on a
        // width of 200 shows its left 150.
        painter.Canvas.ClipRect(SKRect.Create(end, size.Y));
        painter.Draw(style.Filled, size.ToRect());
        painter.Canvas.Restore();
        if (style.Handle is { Size: var handle } picture)
            painter.Draw(picture, SKRect.Create(end - handle.X / 2, (size.Y - handle.Y) / 2, handle.X, handle.Y));
    }
}
