namespace Blackjack.Game;

/// <summary>Chips one on another. However many it holds, it stands only so tall.</summary>
public sealed class ChipStack : Node
{
    public const float ChipDiameter = 140;

    const int Tallest = 8;
    const float Thickness = 6;

    readonly List<Chip> chips = [];

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Chip> Chips => chips;

    public void Put(Chip chip)
    {
        Add(chip);
        chips.Add(chip);
        Restack();
    }

    /// <summary>Flies a chip onto the top from a point of the world.</summary>
    public Tween Toss(Chip chip, Vector2 from, double seconds)
    {
        var place = PlaceOf(Math.Min(chips.Count, Tallest - 1));
        Add(chip);
        chips.Add(chip);
        chip.WorldPosition = from;
        return chip.MoveTo(place, seconds).OnComplete(Restack);
    }

    /// <summary>Destroys all but the lowest <paramref name="count"/> chips.</summary>
    public void Keep(int count)
    {
        foreach (var chip in chips[count..]) chip.Destroy();
        chips.RemoveRange(count, chips.Count - count);
        Restack();
    }

    public ChipStack Copy()
    {
        var copy = new ChipStack();
        foreach (var chip in chips.TakeLast(Tallest)) copy.Put(chip.Copy());
        return copy;
    }

    static Vector2 PlaceOf(int level) => new(0, -level * Thickness);

    void Restack()
    {
        var buried = Math.Max(0, chips.Count - Tallest);
        for (var i = 0; i < chips.Count; i++) (chips[i].Active, chips[i].Position) = (i >= buried, PlaceOf(i - buried));
    }
}
