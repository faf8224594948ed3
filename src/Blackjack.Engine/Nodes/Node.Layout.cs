namespace Blackjack.Engine;

// Layout is lazy: a change marks the path to the root, and a node arranges its children when one of them is next needed.
public partial class Node
{
    SKRect slot;
    Vector2 measured;
    float measuredFor = float.NaN;
    bool needsArranging = true;

    /// <summary>The width asked for; 0 takes the width of the content.</summary>
    public float Width { get; set => Relayout(ref field, value); }

    /// <summary>The height asked for; 0 takes the height of the content.</summary>
    public float Height { get; set => Relayout(ref field, value); }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The side or corner of the parent that this node sits against.</summary>
    public Anchor Anchor { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>The axes along which this node takes all the room it is offered.</summary>
    public Axes Fill { get; set => Relayout(ref field, value); }

    /// <summary>This node's share of the spare room, when it fills along a row or column.</summary>
    public float Weight { get; set => Relayout(ref field, value); } = 1;

    public Insets Margin { get; set => Relayout(ref field, value); }
    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>Takes no room: placed by its anchor against the parent's whole box, even in a row or column.</summary>
    public bool Floating { get; set => Relayout(ref field, value); }

    /// <summary>The size that layout gave this node.</summary>
    public Vector2 ActualSize
    {
        get
        {
            EnsurePlaced();
            return SlotSize;
        }
    }

    internal Vector2 SlotSize => new(slot.Width, slot.Height);
    internal bool TakesRoom => Active && !Floating;

    internal bool Fills(Axes axis) => (Fill & axis) != 0;

    /// <summary>The size of what is inside, padding aside, given the widest it may be.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var content = Vector2.Zero;
        foreach (var child in children)
        {
            if (!child.TakesRoom) continue;
            var size = child.Measure(maxWidth);
            content = Vector2.Max(content, new Vector2(child.Fills(Axes.X) ? 0 : size.X, child.Fills(Axes.Y) ? 0 : size.Y));
        }

        return content;
    }

    /// <summary>Gives each child that is not floating its area within <paramref name="inner"/>.</summary>
    protected virtual void Arrange(SKRect inner)
    {
        foreach (var child in children)
            if (!child.Floating) child.PlaceIn(inner);
    }

    /// <summary>The room this node wants, margin included.</summary>
    internal Vector2 Measure(float offeredWidth)
    {
        if (measuredFor == offeredWidth) return measured;
        var size = Size;
        if (Fills(Axes.X)) size.X = Math.Max(0, offeredWidth - Margin.Horizontal);
        if (size.X == 0 || (size.Y == 0 && !Fills(Axes.Y)))
        {
            var limit = size.X > 0 ? size.X : offeredWidth - Margin.Horizontal;
            var content = MeasureContent(Math.Max(0, limit - Padding.Horizontal)) + Padding.Total;
            size = new Vector2(size.X > 0 ? size.X : content.X, size.Y > 0 ? size.Y : content.Y);
        }

        measuredFor = offeredWidth;
        return measured = size + Margin.Total;
    }

    internal void PlaceIn(SKRect area)
    {
        var size = Measure(area.Width) - Margin.Total;
        area = Margin.Shrink(area);
        if (Fills(Axes.Y)) size.Y = area.Height;
        needsArranging |= size != SlotSize;
        slot = SKRect.Create(
            area.Left + (area.Width - size.X) * Anchor.X, area.Top + (area.Height - size.Y) * Anchor.Y, size.X, size.Y);
    }

    internal void ArrangeIfNeeded()
    {
        if (!needsArranging) return;
        needsArranging = false;
        var box = SKRect.Create(slot.Size);
        Arrange(Padding.Shrink(box));
        foreach (var child in children)
            if (child.Floating) child.PlaceIn(box);
    }

    protected void InvalidateLayout()
    {
        RequestFrame();
        for (var node = this; node != null; node = node.Parent)
        {
            node.measuredFor = float.NaN;
            node.needsArranging = true;
        }
    }

    /// <summary>Sets a property that affects layout, and says whether it changed.</summary>
    protected bool Relayout<T>(ref T property, T value)
    {
        var changed = Repaint(ref property, value);
        if (changed) InvalidateLayout();
        return changed;
    }

    /// <summary>Brings the layout up to date from the root down to this node's children.</summary>
    internal void ArrangeOnPath()
    {
        EnsurePlaced();
        ArrangeIfNeeded();
    }

    void EnsurePlaced() => Parent?.ArrangeOnPath();
}
