/*
 * Lays out children in a fixed number of columns, with a height that follows from the number of
 * rows. MeasureContent and Arrange both skip children that take no room, so the two agree.
 */
namespace Blackjack.Engine;

/// <summary>Children in equal cells, row by row, across the full width.</summary>
public class Grid : Node
{
    readonly int columns;
    readonly float cellHeight, gap;

    public Grid(int columns, float cellHeight, float gap = 0) =>
        (this.columns, this.cellHeight, this.gap, Fill) = (columns, cellHeight, gap, Axes.X);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (Children.Count(child => child.TakesRoom) + columns - 1) / columns;
        return new Vector2(maxWidth, Math.Max(0, rows * (cellHeight + gap) - gap));
    }

    protected override void Arrange(SKRect inner)
    {
        // Adding one gap evens out the count: 320 wide with 3 columns and a gap of 10 gives 330 /
        // 3 - 10 = 100.
        var cellWidth = (inner.Width + gap) / columns - gap;
        var index = 0;
        foreach (var child in this)
        {
            if (!child.TakesRoom) continue;
            var (row, column) = Math.DivRem(index++, columns);
            var (left, top) = (inner.Left + column * (cellWidth + gap), inner.Top + row * (cellHeight + gap));
            child.PlaceIn(SKRect.Create(left, top, cellWidth, cellHeight));
        }
    }
}
