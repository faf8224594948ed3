using System.Runtime.InteropServices;

namespace Blackjack.Engine;

/// <summary>
/// Everything that decides how one node comes out. Two equal strokes paint the same pixels, where they stand in the same
/// order to the strokes that overlap them.
/// </summary>
/// <param name="Area">The pixels it may touch, which lie within <paramref name="Clip"/>.</param>
/// <param name="ShowsGroup">It paints its node's whole subtree, which has no strokes of its own in the list.</param>
/// <param name="Covers">The pixels that it paints over wholly, hiding what lies beneath.</param>
readonly record struct Stroke(
    Node Node, int Revision, Vector2 Size,
    Matrix3x2 ToPixels, float Opacity, Shade Shade, SKRectI Clip, SKRectI Area, bool ShowsGroup = false, SKRectI Covers = default);

/// <summary>The scene flattened into strokes, back to front, without what is covered or out of view.</summary>
sealed class DrawList
{
    // Room for shadows and badges that reach outside a row that is itself out of view.
    const int CullMargin = 24;

    // Smoothed edges, and art snapped to whole pixels.
    const int Fringe = 2;

    // Room enough for a group's picture; larger ones are painted stroke by stroke.
    const int LongestGroup = 4096;
    static readonly SKRectI Unclipped = new(-LongestGroup, -LongestGroup, LongestGroup, LongestGroup);

    readonly List<Group> groups = [];
    List<Stroke> into;
    int groupCount;

    public DrawList() => into = Strokes;

    public List<Stroke> Strokes { get; } = [];

    /// <summary>This frame's groups; each has one stroke in <see cref="Strokes"/>.</summary>
    public ReadOnlySpan<Group> Groups => CollectionsMarshal.AsSpan(groups)[..groupCount];

    public void Rebuild(Stage stage)
    {
        var display = stage.Display;
        var toPixels = Matrix3x2.CreateScale(display.Scale) * Matrix3x2.CreateTranslation(display.Origin);
        var canvas = SKRectI.Create((int)display.Origin.X, (int)display.Origin.Y, display.Width, display.Height);
        Strokes.Clear();
        groupCount = 0;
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
        if (opacity < 0.004f || node.Scale == 0 || node.IsHeldBack) return;
        var (toPixels, size) = (node.ToParent * above.ToPixels, node.SlotSize);
        if (node.SnapsScroll && above.ToPixels is { M12: 0, M21: 0 } parent)
            (toPixels.M31, toPixels.M32) = (toPixels.M31 + Snap(node.Position.X * parent.M11), toPixels.M32 + Snap(node.Position.Y * parent.M22));
        var box = SKRectI.Round(toPixels.Map(size));
        var isOutOfView = !SKRectI.Inflate(above.Clip, CullMargin, CullMargin).IntersectsWith(box);
        if (above.Culls && isOutOfView && size != Vector2.Zero) return;

        node.ArrangeIfNeeded();
        var own = above with { ToPixels = toPixels, Opacity = opacity, Shade = node.Shade ?? above.Shade };
        if (node.PaintsAsOne && into == Strokes && WholePixelOrigin(own) is { } origin && AddGroup(node, size, own, origin))
            return;
        AddSubtree(node, size, own, box);
    }

    void AddSubtree(Node node, Vector2 size, Inherited own, SKRectI box)
    {
        if (node.Background != null || node is IDrawn) AddStroke(node, size, own);
        if (node.Clips) own = own with { Clip = SKRectI.Intersect(own.Clip, box), Culls = true };
        foreach (var child in node)
            if (child.IsShown && child.SortingOrder == null) Add(child, own);
    }

    /// <summary>
    /// Collects the subtree's strokes apart, whole and unclipped, and adds one stroke that shows them;
    /// false when the picture would be too large.
    /// </summary>
    bool AddGroup(Node node, Vector2 size, Inherited own, SKPointI origin)
    {
        if (groupCount == groups.Count) groups.Add(new Group());
        var group = groups[groupCount];
        group.Strokes.Clear();
        into = group.Strokes;
        var inside = own with { ToPixels = own.ToPixels * Matrix3x2.CreateTranslation(-origin.X, -origin.Y), Clip = Unclipped, Culls = false };
        AddSubtree(node, size, inside, SKRectI.Round(inside.ToPixels.Map(size)));
        into = Strokes;

        if (group.Strokes.Count == 0) return true;
        var bounds = group.Strokes[0].Area;
        foreach (var stroke in group.Strokes) bounds = SKRectI.Union(bounds, stroke.Area);
        bounds = SKRectI.Create(bounds.Left & ~1, bounds.Top & ~1, bounds.Right - (bounds.Left & ~1), bounds.Bottom - (bounds.Top & ~1));
        if (bounds.Width > LongestGroup || bounds.Height > LongestGroup) return false;

        var area = SKRectI.Intersect(own.Clip, new SKRectI(
            bounds.Left + origin.X, bounds.Top + origin.Y, bounds.Right + origin.X, bounds.Bottom + origin.Y));
        if (area.Width <= 0 || area.Height <= 0) return true;
        (group.Node, group.Index, group.Bounds, group.Origin) = (node, Strokes.Count, bounds, origin);
        groupCount++;
        Strokes.Add(new Stroke(node, 0, size, own.ToPixels, 1, Shade.Normal, own.Clip, area, ShowsGroup: true, Covered(node, size, own)));
        return true;
    }

    /// <summary>
    /// An even pixel near the node's corner, where it is drawn upright, whole and unfaded on whole pixels: there a picture
    /// of it shows the same pixels. Even, so that rounding half to even lands the same in the picture as on the screen.
    /// </summary>
    static SKPointI? WholePixelOrigin(Inherited own)
    {
        var m = own.ToPixels;
        var isUpright = m.M12 == 0 && m.M21 == 0 && m.M11 == m.M22 && m.M11 > 0;
        var isWhole = m.M31 == MathF.Round(m.M31) && m.M32 == MathF.Round(m.M32) && MathF.Abs(m.M31) < 1 << 20 && MathF.Abs(m.M32) < 1 << 20;
        if (!isUpright || !isWhole || own.Opacity != 1 || own.Shade != Shade.Normal) return null;
        return new SKPointI((int)m.M31 & ~1, (int)m.M32 & ~1);
    }

    /// <summary>
    /// What moves a scroll of this many pixels that stops between two onto an even one, where the rows' pictures sit:
    /// so they keep them as the list glides. A scroll by whole pixels is shown as it is.
    /// </summary>
    static float Snap(float pixels) => pixels == MathF.Round(pixels) ? 0 : 2 * MathF.Round(pixels / 2) - pixels;

    void AddStroke(Node node, Vector2 size, Inherited own)
    {
        var reach = new Vector2(Math.Max(node.Background?.BleedAt(size) ?? 0, (node as IDrawn)?.Overhang(size) ?? 0));
        var outside = Matrix3x2.CreateTranslation(-reach) * own.ToPixels;
        var isRound = node.Background == null && node is IDrawn { IsRound: true };
        var touched = isRound ? outside.MapEllipse(size + 2 * reach) : outside.Map(size + 2 * reach);
        var area = SKRectI.Intersect(own.Clip, SKRectI.Inflate(SKRectI.Round(touched), Fringe, Fringe));
        if (area.Width <= 0 || area.Height <= 0) return;
        into.Add(new Stroke(node, node.Revision, size, own.ToPixels, own.Opacity, own.Shade, own.Clip, area, Covers: Covered(node, size, own)));
    }

    /// <summary>The whole pixels that a node upright and unfaded paints opaque, by its background or its art; none for any other.</summary>
    static SKRectI Covered(Node node, Vector2 size, Inherited own)
    {
        var m = own.ToPixels;
        var isUpright = m.M12 == 0 && m.M21 == 0 && m.M11 > 0 && m.M22 > 0;
        if (own.Opacity < 1 || own.Shade != Shade.Normal || !isUpright) return default;
        var solid = node.Background?.SolidPart(size) ?? SKRect.Empty;

        // Art cached in pixels may land up to a pixel off its box, where its smoothed edge then shows through.
        var edge = !solid.IsEmpty && node.Background!.Color != null ? 0 : 1;
        if (solid.IsEmpty && node is IDrawn drawn) solid = drawn.SolidPart(size);
        if (solid.IsEmpty) return default;
        var box = (Matrix3x2.CreateTranslation(solid.Left, solid.Top) * m).Map(new Vector2(solid.Width, solid.Height));
        var inner = new SKRectI(
            (int)MathF.Ceiling(box.Left) + edge, (int)MathF.Ceiling(box.Top) + edge, (int)MathF.Floor(box.Right) - edge, (int)MathF.Floor(box.Bottom) - edge);
        return inner.Width > 0 && inner.Height > 0 ? SKRectI.Intersect(inner, own.Clip) : default;
    }

    readonly record struct Inherited(Matrix3x2 ToPixels, float Opacity, Shade Shade, SKRectI Clip, bool Culls);
}
