namespace Blackjack.Engine;

/// <summary>
/// Children one below another. Those that fill the height share what the others leave; each anchors itself sideways.
/// </summary>
public class Column(float gap = 0) : Node
{
    public float Gap { get; set => Relayout(ref field, value); } = gap;

    /// <summary>Where the children sit in spare height: 0 is the top, 1 the bottom.</summary>
    public float Justify { get; set => Relayout(ref field, value); }

    protected override Vector2 MeasureContent(float maxWidth) => new(base.MeasureContent(maxWidth).X, Total(maxWidth).Height);

    protected override void Arrange(SKRect inner)
    {
        var (used, weights) = Total(inner.Width);
        var spare = inner.Height - used;
        var y = inner.Top + (weights > 0 ? 0 : spare * Justify);
        foreach (var child in this)
        {
            if (child.Floating) continue;
            var height = child.Fills(Axes.Y)
                ? Math.Max(0, spare) * child.Weight / Math.Max(weights, child.Weight)
                : child.Measure(inner.Width).Y;
            child.PlaceIn(inner with { Top = y, Bottom = y + height });
            if (child.Active) y += height + Gap;
        }
    }

    (float Height, float Weights) Total(float width)
    {
        float height = 0, weights = 0, gap = 0;
        foreach (var child in this)
        {
            if (!child.TakesRoom) continue;
            height += gap + (child.Fills(Axes.Y) ? 0 : child.Measure(width).Y);
            weights += child.Fills(Axes.Y) ? child.Weight : 0;
            gap = Gap;
        }

        return (Math.Max(0, height), weights);
    }
}
