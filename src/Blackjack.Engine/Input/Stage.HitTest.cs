namespace Blackjack.Engine;

public sealed partial class Stage
{
    /// <summary>The frontmost node that stops the pointer at a point of the canvas.</summary>
    public Node? HitTest(Vector2 point)
    {
        if (!Canvas.Size.ToRect().Contains(point.X, point.Y)) return null;
        var sorted = Layers;
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            var parent = sorted[i].Parent;
            if (PassesInputThrough(parent)) continue;
            parent?.ArrangeOnPath();
            if (Hit(sorted[i], parent?.ToLocal(point) ?? point) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>Whether an opaque layer lies over the one this node is painted in.</summary>
    public bool IsCovered(Node node)
    {
        while (node is { SortingOrder: null, Parent: { } parent }) node = parent;
        return Layers.IndexOf(node) < LowestVisibleLayer();
    }

    internal int LowestVisibleLayer() => Math.Max(0, Layers.FindLastIndex(static layer => layer.HidesLowerLayers));

    static bool PassesInputThrough(Node? node) => node != null && (node.IgnoresInput || PassesInputThrough(node.Parent));

    static Node? Hit(Node node, Vector2 pointInParent)
    {
        if (node.IgnoresInput || !Matrix3x2.Invert(node.ToParent, out var toLocal)) return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        var inside = node.SlotSize.ToRect().Contains(point.X, point.Y);
        if (node.Clips && !inside) return null;

        // Shown but not yet seen: nothing in it answers, and what it is about to cover does not take the tap either.
        if (node.IsHeldBack) return inside ? node : null;

        node.ArrangeIfNeeded();
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is { IsShown: true, SortingOrder: null } child && Hit(child, point) is { } hit) return hit;
        return inside && node.BlocksInput ? node : null;
    }
}
