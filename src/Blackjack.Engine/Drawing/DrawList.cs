namespace Blackjack.Engine;

/// <summary>Everything that decides how one node comes out. Two equal strokes paint the same pixels.</summary>
/// <param name="After">The node painted just before, so that a change of order counts as a change.</param>
/// <param name="Area">The pixels it may touch, which lie within <paramref name="Clip"/>.</param>
readonly record struct Stroke(
    Node Node, int Revision, Node? After, Vector2 Size,
    Matrix3x2 ToPixels, float Opacity, Shade Shade, SKRectI Clip, SKRectI Area);

/// <summary>The scene flattened into strokes, back to front, without what is covered or out of view.</summary>
sealed class DrawList
{
    // Room for shadows and badges that reach outside a row that is itself out of view.
    const int CullMargin = 24;

    // Smoothed edges, and art snapped to whole pixels.
    const int Fringe = 2;

    public List<Stroke> Strokes { get; } = [];

    public void Rebuild(Stage stage)
    {
        var display = stage.Display;
        var toPixels = Matrix3x2.CreateScale(display.Scale) * Matrix3x2.CreateTranslation(display.Origin);
        var canvas = SKRectI.Create((int)display.Origin.X, (int)display.Origin.Y, display.Width, display.Height);
        Strokes.Clear();
        for (var i = stage.LowestVisibleLayer(); i < stage.Layers.Count; i++)
        {
            var (layer, parent) = (stage.Layers[i], stage.Layers[i].Parent);
            parent?.ArrangeOnPath();
            var parentToPixels = (parent?.ToCanvas ?? Matrix3x2.Identity) * toPixels;
            Add(layer, new Inherited(parentToPixels, parent?.OpacityOnScreen ?? 1, Shade.Normal, canvas, Culls: false));
        }
    }

    void Add(Node node, Inherited above)
    {
        var opacity = above.Opacity * node.Opacity;
        if (opacity < 0.004f || node.Scale == 0) return;
        var (toPixels, size) = (node.ToParent * above.ToPixels, node.SlotSize);
        var box = SKRectI.Round(toPixels.Map(size));
        var isOutOfView = !SKRectI.Inflate(above.Clip, CullMargin, CullMargin).IntersectsWith(box);
        if (above.Culls && isOutOfView && size != Vector2.Zero) return;

        node.ArrangeIfNeeded();
        var own = above with { ToPixels = toPixels, Opacity = opacity, Shade = node.Shade ?? above.Shade };
        if (node.Background != null || node is IDrawn) AddStroke(node, size, own);
        if (node.Clips) own = own with { Clip = SKRectI.Intersect(own.Clip, box), Culls = true };
        foreach (var child in node)
            if (child.IsShown && child.SortingOrder == null) Add(child, own);
    }

    void AddStroke(Node node, Vector2 size, Inherited own)
    {
        var reach = new Vector2(Math.Max(node.Background?.BleedAt(size) ?? 0, (node as IDrawn)?.Overhang(size) ?? 0));
        var touched = (Matrix3x2.CreateTranslation(-reach) * own.ToPixels).Map(size + 2 * reach);
        var area = SKRectI.Intersect(own.Clip, SKRectI.Inflate(SKRectI.Round(touched), Fringe, Fringe));
        if (area.Width <= 0 || area.Height <= 0) return;
        var after = Strokes.Count > 0 ? Strokes[^1].Node : null;
        Strokes.Add(new Stroke(node, node.Revision, after, size, own.ToPixels, own.Opacity, own.Shade, own.Clip, area));
    }

    readonly record struct Inherited(Matrix3x2 ToPixels, float Opacity, Shade Shade, SKRectI Clip, bool Culls);
}
