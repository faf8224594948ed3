namespace Blackjack.Engine;

/// <summary>A subtree that is painted as one picture, and the stroke in the draw list that shows it.</summary>
sealed class Group
{
    public Node Node { get; set; } = null!;

    /// <summary>Where the group's own stroke lies in the draw list.</summary>
    public int Index { get; set; }

    /// <summary>The subtree's strokes, in pixels from <see cref="Origin"/>.</summary>
    public List<Stroke> Strokes { get; } = [];

    /// <summary>The picture's pixels, from <see cref="Origin"/>; its corner is even, as the origin is.</summary>
    public SKRectI Bounds { get; set; }

    public SKPointI Origin { get; set; }
}
