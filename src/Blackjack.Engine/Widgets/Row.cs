/*
 * Measures a row and places its children from left to right. Both jobs start with Divide, which
 * adds up the fixed widths and gaps and turns what is left into a share per unit of weight.
 * WidthOf then gives a child its width from that share or from its own measure.
 */
namespace Blackjack.Engine;

/// <summary>
/// Children side by side. Those that fill the width share what the others leave; each anchors itself up or down.
/// </summary>
public class Row(float gap = 0) : Node
{
    public float Gap { get; set => Relayout(ref field, value); } = gap;

    /// <summary>Where the children sit in spare width: 0 is left, 1 right.</summary>
    public float Justify { get; set => Relayout(ref field, value); } = 0.5f;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var (width, share) = Divide(maxWidth);
        var height = 0f;
        foreach (var child in this)
            if (child.TakesRoom && !child.Fills(Axes.Y))
                height = Math.Max(height, child.Measure(WidthOf(child, maxWidth, share)).Y);
        return new Vector2(width, height);
    }

    protected override void Arrange(SKRect inner)
    {
        var (used, share) = Divide(inner.Width);
        var x = inner.Left + (inner.Width - used) * Justify;
        foreach (var child in this)
        {
            if (child.Floating) continue;
            var width = WidthOf(child, inner.Width, share);
            child.PlaceIn(inner with { Left = x, Right = x + width });
            if (child.Active) x += width + Gap;
        }
    }

    static float WidthOf(Node child, float rowWidth, float share) =>
        child.Fills(Axes.X) ? share * child.Weight : child.Measure(rowWidth).X;

    (float Used, float Share) Divide(float width)
    {
        // Starting at minus one gap makes n children count n - 1 gaps. At width 400 and gap 10, a
        // child of 100 beside fillers of weight 1 and 3 uses 120, so the share is 70 and the
        // fillers get 70 and 210.
        float used = -Gap, weights = 0;
        foreach (var child in this)
        {
            if (!child.TakesRoom) continue;
            used += Gap + WidthOf(child, width, 0);
            if (child.Fills(Axes.X)) weights += child.Weight;
        }

        return weights > 0 ? (Math.Max(used, width), Math.Max(0, width - used) / weights) : (Math.Max(0, used), 0);
    }
}
