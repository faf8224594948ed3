namespace Blackjack.Engine;

/// <summary>
/// The sprites that a screen not shown yet will paint when it opens, each at the size and the multiple of the density
/// that a frame will want it: the screen is laid out now, as it would be once shown, a part that pops in from nothing at
/// its full size, and what lies out of a clipped view is left out, as a frame does.
/// </summary>
static class ScreenArt
{
    // As a frame culls: room for shadows and badges that reach outside a view.
    const float CullMargin = 24;

    public static void Collect(Node screen, List<(Sprite Sprite, Vector2 Size, int Oversample)> into)
    {
        screen.ArrangeOnPath();
        var above = Matrix3x2.Identity;
        for (var node = screen.Parent; node != null; node = node.Parent) above *= node.ToParentAsShown;
        Collect(screen, above, SKRect.Create(Canvas.Width, Canvas.Height), culls: false, into);
    }

    static void Collect(Node node, Matrix3x2 parentToCanvas, SKRect view, bool culls, List<(Sprite, Vector2, int)> into)
    {
        node.ArrangeIfNeeded();
        var toCanvas = node.ToParentAsShown * parentToCanvas;
        var size = node.SlotSize;
        var box = toCanvas.Map(size);
        if (culls && !SKRect.Inflate(view, CullMargin, CullMargin).IntersectsWith(box)) return;

        if (size is { X: > 0, Y: > 0 })
        {
            if (node.Background is { Color: null, IsBand: false } background) into.Add((background, size, Oversample(size)));
            if (node is Image image && image.ArtAt(size) is var (sprite, fitted)) into.Add((sprite, fitted, Oversample(fitted)));
            else if (node is IDrawn drawn)
                foreach (var (part, at) in drawn.Art(size))
                    if (part is { Color: null, IsBand: false }) into.Add((part, at, Oversample(at)));
        }

        if (node.Clips) (view, culls) = (SKRect.Intersect(view, box), true);
        int Oversample(Vector2 drawn) => Painter.Sharpness(drawn, toCanvas, density: 1).Oversample;
        foreach (var child in node)
            if (child.Active) Collect(child, toCanvas, view, culls, into);
    }
}
