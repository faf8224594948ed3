namespace Blackjack.Game;

/// <summary>
/// Switches off the first child of every row that lies outside a scroll view. The rows need a height of their own.
/// </summary>
public sealed class ScrollViewVisibilityController(ScrollView scrollRect) : Node
{
    public static SKRect GetWorldRect(Node rt)
    {
        var box = rt.CanvasBounds;
        var lowerLeft = Canvas.ToWorld(new Vector2(box.Left, box.Bottom));
        return SKRect.Create(lowerLeft.X, lowerLeft.Y, box.Width / Canvas.WorldUnit, box.Height / Canvas.WorldUnit);
    }

    public void UpdateVisibility()
    {
        var viewport = GetWorldRect(scrollRect);
        foreach (var row in scrollRect.Content)
            if (row.Children is [var contents, ..]) contents.Active = viewport.IntersectsWith(GetWorldRect(row));
    }

    protected override void Start() => UpdateVisibility();

    protected override void Update() => UpdateVisibility();
}
