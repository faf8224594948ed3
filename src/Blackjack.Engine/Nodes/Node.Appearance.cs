namespace Blackjack.Engine;

public partial class Node
{
    /// <summary>Fades this node and all below it.</summary>
    public float Opacity { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Painted over the whole box, behind everything else.</summary>
    public Sprite? Background { get; set => Repaint(ref field, value); }

    /// <summary>Lifts this subtree out of tree order: higher orders are painted later and hit first.</summary>
    public int? SortingOrder
    {
        get;
        set
        {
            if (Repaint(ref field, value) && IsShown) Host?.OnTreeChanged();
        }
    }

    /// <summary>Promises that this sorted node paints the whole canvas, so that the layers beneath need no painting.</summary>
    public bool Opaque { get; init; }

    /// <summary>
    /// Asks for this subtree to be kept as one picture, which the screen then draws once instead of piece by piece.
    /// It pays for rows of many parts that move together and seldom change.
    /// </summary>
    public bool PaintsAsOne { get; set => Repaint(ref field, value); }

    /// <summary>Its position is a scroll, painted on whole pixels where it stops between two; layout and input keep the exact place.</summary>
    internal bool SnapsScroll { get; set; }

    /// <summary>
    /// Set while this subtree's art is drawn on a worker, just after it opens: it is laid out but not painted yet, and
    /// it swallows the pointer in its box and, as a layer, the back key, so that nothing unseen is pressed.
    /// </summary>
    public bool IsHeldBack { get; internal set => Repaint(ref field, value); }

    /// <summary>Whether this node or one above it is held back: shown, but not seen yet.</summary>
    public bool IsWithinHeldBack => IsHeldBack || Parent is { IsWithinHeldBack: true };

    /// <summary>Each time it is shown, it is held back until its art is drawn, as a popup that must not drop a frame.</summary>
    public bool OpensWhenDrawn { get; protected set; }

    /// <summary>Children are cut off at this node's box, for the eye and for the pointer.</summary>
    public bool Clips { get; init; }

    /// <summary>The pointer stops at this node's box instead of reaching what lies beneath.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>The pointer passes through this node and all below it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>While false, no control at or below this node answers.</summary>
    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    public float OpacityOnScreen => Opacity * (Parent?.OpacityOnScreen ?? 1);

    /// <summary>How this subtree is lit; null takes the parent's.</summary>
    protected internal virtual Shade? Shade => null;

    internal bool HidesLowerLayers =>
        Opaque && OpacityOnScreen >= 1 && CanvasBounds.Contains(SKRect.Create(0.5f, 0.5f, Canvas.Width - 1, Canvas.Height - 1));

    /// <summary>Counts the changes to this node's looks.</summary>
    internal int Revision { get; private set; }

    /// <summary>Asks for this node to be painted again.</summary>
    protected void Invalidate()
    {
        Revision++;
        RequestFrame();
    }

    /// <summary>Sets a property that affects painting, and says whether it changed.</summary>
    protected bool Repaint<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return false;
        property = value;
        Invalidate();
        return true;
    }

    void RequestFrame()
    {
        if (IsShown && Host is { } stage) stage.NeedsPaint = true;
    }
}
