namespace Blackjack.Playtest;

/// <summary>Works out what a player would see and could reach on a stage.</summary>
public readonly struct Onlooker
{
    const float FaintestOpacity = 0.2f, SmallestSide = 8;

    // The middle first, then towards the edges, in case a badge or a pointing hand covers it.
    static readonly Vector2[] AimPoints = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];

    readonly Stage stage;

    public Onlooker(Stage stage) => (this.stage = stage).MakeCurrent();

    public IEnumerable<Label> VisibleLabels() =>
        stage.Root.ShownNodes().OfType<Label>().Where(label => label.Text.Length > 0).Where(IsVisible);

    public IEnumerable<Control> ReachableControls()
    {
        var self = this;
        return stage.Root.ShownNodes().OfType<Control>().Where(control => control is not ScrollView && self.Aim(control) != null);
    }

    /// <summary>Whether a text that contains this one is on screen, scrolling to it if need be.</summary>
    public bool Sees(string text)
    {
        foreach (var label in stage.Root.ShownNodes().OfType<Label>())
        {
            if (!label.Text.Contains(text, StringComparison.Ordinal)) continue;
            if (IsVisible(label) || (ScrollTo(label) && IsVisible(label))) return true;
        }

        return false;
    }

    /// <summary>A point where a tap reaches the named control, scrolling to it if need be.</summary>
    public Vector2? Reach(string name)
    {
        var named = stage.Root.ShownNodes().OfType<Control>()
            .Where(control => control.Answers && ControlNames.Matches(control, name))
            .ToList();
        foreach (var control in named)
            if (Aim(control) is { } point) return point;
        foreach (var control in named)
            if (ScrollTo(control) && Aim(control) is { } point) return point;
        return null;
    }

    public Vector2? Aim(Control control)
    {
        if (!control.Answers || stage.Input.IsSettling(control) || !IsLegible(control)) return null;
        foreach (var share in AimPoints)
        {
            var point = Vector2.Transform(control.ActualSize * share, control.ToCanvas);
            if (stage.Input.ControlAt(point) == control) return point;
        }

        return null;
    }

    static bool IsLegible(Node node) =>
        node.OpacityOnScreen >= FaintestOpacity && node.CanvasBounds is { Width: >= SmallestSide, Height: >= SmallestSide };

    bool IsVisible(Node node)
    {
        if (!IsLegible(node) || stage.IsCovered(node)) return false;
        var centre = node.CanvasPosition;
        for (var above = node; above is { SortingOrder: null }; above = above.Parent)
            if (above.Parent is { Clips: true } frame && !frame.CanvasBounds.Contains(centre.X, centre.Y)) return false;
        return Canvas.Size.ToRect().Contains(centre.X, centre.Y);
    }

    bool ScrollTo(Node node)
    {
        var scrolled = false;
        for (var view = node.Parent?.Closest<ScrollView>(); view != null; view = view.Parent?.Closest<ScrollView>())
        {
            if (!view.CanScroll || stage.HitTest(view.CanvasPosition)?.IsWithin(view) != true) continue;
            view.ScrollTo(node);
            scrolled = true;
        }

        return scrolled;
    }
}
