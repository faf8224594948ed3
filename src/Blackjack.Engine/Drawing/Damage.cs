namespace Blackjack.Engine;

/// <summary>Finds the few boxes in which a frame differs from the one before.</summary>
sealed class Damage
{
    const int MostBoxes = 6;

    readonly HashSet<Stroke> before = [];

    /// <summary>No two of them overlap.</summary>
    public List<SKRectI> Boxes { get; } = [];

    public void Compare(List<Stroke> strokes)
    {
        Boxes.Clear();
        foreach (var stroke in strokes)
            if (!before.Remove(stroke)) Add(stroke.Area);
        foreach (var gone in before) Add(gone.Area);

        before.Clear();
        foreach (var stroke in strokes) before.Add(stroke);
    }

    public void Add(SKRectI box)
    {
        for (var i = Boxes.Count - 1; i >= 0; i--)
        {
            if (Boxes.Count < MostBoxes && !Boxes[i].IntersectsWith(box)) continue;
            box = SKRectI.Union(box, Boxes[i]);
            Boxes.RemoveAt(i);

            // Grown, it may now reach a box already passed.
            i = Boxes.Count;
        }

        Boxes.Add(box);
    }
}
