namespace Blackjack.Game;

/// <summary>Swaps a row's pinned header copy for its footer copy, for good, once the row lies below the header line.</summary>
public sealed class StickyElementNew(ScrollView scrollRect, Node stickyContainerHeader, Node stickyContainerFooter) : Node
{
    const float TabletInches = 6.7f;

    /// <summary>The row that is tracked.</summary>
    public Node? stickyObject;

    public static float DeviceDiagonalSizeInInches()
    {
        var display = Stage.Current.Display;
        return new Vector2(display.Width, display.Height).Length() / display.Dpi;
    }

    /// <summary>1 for a tablet, 0 for a phone.</summary>
    public static int GetDeviceType()
    {
        var display = Stage.Current.Display;
        var elongation = Math.Max(display.Width, display.Height) / Math.Min(display.Width, display.Height);
        return DeviceDiagonalSizeInInches() > TabletInches && elongation < 2 ? 1 : 0;
    }

    public void OnValueChange()
    {
        if (stickyObject == null || stickyContainerHeader.Children is not [var pinned, ..]) return;
        if (stickyObject.WorldPosition.Y > pinned.WorldPosition.Y) return;
        stickyContainerHeader.Active = false;
        stickyContainerFooter.Active = true;
    }

    public void OnDestroyStickyObj()
    {
        foreach (var container in (Node[])[stickyContainerHeader, stickyContainerFooter])
        {
            container.Children.FirstOrDefault()?.Destroy();
            container.Background = null;
        }
    }

    /// <summary>A node's lower left corner from the viewport's middle, y up, in viewport widths and heights.</summary>
    public Vector2 GetViewportPosition(Node rectTransform)
    {
        var box = rectTransform.CanvasBounds;
        var share = scrollRect.ToLocal(new Vector2(box.Left, box.Bottom)) / scrollRect.ActualSize;
        return new Vector2(share.X - 0.5f, 0.5f - share.Y);
    }

    protected override void Start()
    {
        scrollRect.Scrolled += OnValueChange;
        After(0.2, OnValueChange);
    }
}
