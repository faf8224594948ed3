namespace Blackjack.Engine;

/// <summary>Finds the few boxes in which a frame differs from the one before.</summary>
sealed class Damage
{
    const int MostBoxes = 6;

    // A frame's areas go in before any box merges, as the pieces of a scrolled list join up only once all are in; past
    // this many, they merge early.
    const int MostPending = 64;

    // Each box repaints the backdrop and every stroke that reaches into it, so a box costs about as much as this many
    // pixels do, whatever its size.
    const long PixelsABoxCosts = 32 * 1024;

    // Last frame's strokes, each with its place in that frame's order.
    Dictionary<Stroke, int> before = [], now = [];
    readonly List<(int Before, SKRectI Area)> stayed = [];

    // For each of this frame's strokes, its place in the last frame's order; -1 for one that is new or changed.
    readonly List<int> places = [];
    readonly List<SKRectI> pieces = [], cut = [];

    /// <summary>No two of them overlap.</summary>
    public List<SKRectI> Boxes { get; } = [];

    public void Compare(List<Stroke> strokes)
    {
        Boxes.Clear();
        stayed.Clear();
        places.Clear();
        now.Clear();
        var inOrder = true;
        foreach (var stroke in strokes)
        {
            now.TryAdd(stroke, now.Count);
            if (!before.Remove(stroke, out var place))
            {
                Add(stroke.Area);
                places.Add(-1);
                continue;
            }

            inOrder &= stayed.Count == 0 || stayed[^1].Before < place;
            stayed.Add((place, stroke.Area));
            places.Add(place);
        }

        foreach (var gone in before.Keys) Add(gone.Area);
        if (!inOrder) AddReordered();
        else SpareCovered(strokes);
        (before, now) = (now, before);
        Limit();
    }

    /// <summary>
    /// Takes out of the damage what a solid stroke hides that is as it was, but for what came, changed or went over it:
    /// so a shelf pinned over the foot of a scrolling list spares the rows beneath it, and a banner the glow that pulses
    /// behind it, while a twinkle on the banner still repaints.
    /// </summary>
    void SpareCovered(List<Stroke> strokes)
    {
        for (var i = 0; i < strokes.Count && Boxes.Count > 0; i++)
        {
            var (covers, place) = (strokes[i].Covers, places[i]);
            if (covers.IsEmpty || place < 0) continue;
            cut.Clear();
            foreach (var box in Boxes) Subtract(box, covers, cut);
            Boxes.Clear();
            Boxes.AddRange(cut);
            AddChangedOver(strokes, i, covers);
        }
    }

    void AddChangedOver(List<Stroke> strokes, int index, SKRectI covers)
    {
        for (var above = index + 1; above < strokes.Count; above++)
            if (places[above] < 0) Add(SKRectI.Intersect(strokes[above].Area, covers));
        foreach (var (gone, place) in before)
            if (place > places[index]) Add(SKRectI.Intersect(gone.Area, covers));
    }

    /// <summary>
    /// Where two strokes that stayed overlap and have swapped places, the one now on top shows there. A stroke that
    /// comes into view or leaves it changes nobody else's order.
    /// </summary>
    void AddReordered()
    {
        for (var i = 0; i < stayed.Count; i++)
            for (var j = i + 1; j < stayed.Count; j++)
                if (stayed[i].Before > stayed[j].Before && stayed[i].Area.IntersectsWith(stayed[j].Area))
                    Add(SKRectI.Intersect(stayed[i].Area, stayed[j].Area));
    }

    /// <summary>
    /// Adds what of the box is not damaged yet, in pieces around the boxes it overlaps, where that spares more pixels than
    /// the pieces cost: so a turning ornament that reaches over a scrolling list adds its own pixels, not the whole
    /// rectangle around both, while a card that moves a little paints one box.
    /// </summary>
    public void Add(SKRectI box)
    {
        if (box.Width <= 0 || box.Height <= 0) return;
        for (var i = Boxes.Count - 1; i >= 0; i--)
            if (box.Contains(Boxes[i])) Boxes.RemoveAt(i);
        pieces.Clear();
        pieces.Add(box);
        foreach (var other in Boxes)
        {
            cut.Clear();
            foreach (var piece in pieces) Subtract(piece, other, cut);
            pieces.Clear();
            pieces.AddRange(cut);
        }

        if (!PiecesCostLess(box))
        {
            Merge(box);
            return;
        }

        foreach (var piece in pieces) Join(piece);
        if (Boxes.Count >= MostPending) Limit();
    }

    /// <summary>
    /// Adds a box that overlaps none, joined to one that it continues edge to edge: the rows of a scrolling list then
    /// end as one box beside an ornament's.
    /// </summary>
    void Join(SKRectI piece)
    {
        for (var i = 0; i < Boxes.Count; i++)
        {
            var other = Boxes[i];
            var stacked = other.Left == piece.Left && other.Right == piece.Right && (other.Bottom == piece.Top || other.Top == piece.Bottom);
            var abreast = other.Top == piece.Top && other.Bottom == piece.Bottom && (other.Right == piece.Left || other.Left == piece.Right);
            if (!stacked && !abreast) continue;
            Boxes.RemoveAt(i);
            Join(SKRectI.Union(other, piece));
            return;
        }

        Boxes.Add(piece);
    }

    static long Pixels(SKRectI box) => (long)box.Width * box.Height;

    /// <summary>Whether adding the pieces costs less than merging the box with every box that it would grow into.</summary>
    bool PiecesCostLess(SKRectI box)
    {
        var piecesCost = 0L;
        foreach (var piece in pieces) piecesCost += Pixels(piece) + PixelsABoxCosts;
        var (merged, absorbed, grew) = (box, 0L, true);
        var taken = 0L;
        while (grew)
        {
            grew = false;
            for (var i = 0; i < Boxes.Count; i++)
            {
                if ((taken & 1L << i) != 0 || !Boxes[i].IntersectsWith(merged)) continue;
                (merged, taken, grew) = (SKRectI.Union(merged, Boxes[i]), taken | 1L << i, true);
                absorbed += Pixels(Boxes[i]) + PixelsABoxCosts;
            }
        }

        return piecesCost <= Pixels(merged) + PixelsABoxCosts - absorbed;
    }

    /// <summary>
    /// What of <paramref name="piece"/> lies outside <paramref name="hole"/>: up to four boxes, the bands above and below
    /// it as wide as the piece, or with <paramref name="sidesWhole"/> the bands beside it as tall as the piece.
    /// </summary>
    internal static void Subtract(SKRectI piece, SKRectI hole, List<SKRectI> into, bool sidesWhole = false)
    {
        if (!piece.IntersectsWith(hole))
        {
            into.Add(piece);
            return;
        }

        if (sidesWhole)
        {
            var (left, right) = (Math.Max(piece.Left, hole.Left), Math.Min(piece.Right, hole.Right));
            AddIfAny(new SKRectI(piece.Left, piece.Top, left, piece.Bottom));
            AddIfAny(new SKRectI(right, piece.Top, piece.Right, piece.Bottom));
            AddIfAny(new SKRectI(left, piece.Top, right, Math.Max(piece.Top, hole.Top)));
            AddIfAny(new SKRectI(left, Math.Min(piece.Bottom, hole.Bottom), right, piece.Bottom));
            return;
        }

        var (top, bottom) = (Math.Max(piece.Top, hole.Top), Math.Min(piece.Bottom, hole.Bottom));
        AddIfAny(new SKRectI(piece.Left, piece.Top, piece.Right, top));
        AddIfAny(new SKRectI(piece.Left, bottom, piece.Right, piece.Bottom));
        AddIfAny(new SKRectI(piece.Left, top, Math.Max(piece.Left, hole.Left), bottom));
        AddIfAny(new SKRectI(Math.Min(piece.Right, hole.Right), top, piece.Right, bottom));

        void AddIfAny(SKRectI part)
        {
            if (part.Width > 0 && part.Height > 0) into.Add(part);
        }
    }

    /// <summary>Past the limit, the two boxes that waste the fewest pixels together become one, and so on.</summary>
    void Limit()
    {
        while (Boxes.Count > MostBoxes) MergeCheapestPair();
    }

    void MergeCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < Boxes.Count; i++)
            for (var j = i + 1; j < Boxes.Count; j++)
            {
                var waste = Pixels(SKRectI.Union(Boxes[i], Boxes[j])) - Pixels(Boxes[i]) - Pixels(Boxes[j]);
                if (waste < least) (first, second, least) = (i, j, waste);
            }

        var union = SKRectI.Union(Boxes[first], Boxes[second]);
        Boxes.RemoveAt(second);
        Boxes.RemoveAt(first);
        Merge(union);
    }

    /// <summary>Adds the box, grown over every box that it overlaps.</summary>
    void Merge(SKRectI box)
    {
        for (var i = Boxes.Count - 1; i >= 0; i--)
        {
            if (!Boxes[i].IntersectsWith(box)) continue;
            box = SKRectI.Union(box, Boxes[i]);
            Boxes.RemoveAt(i);

            // Grown, it may now reach a box already passed.
            i = Boxes.Count;
        }

        Boxes.Add(box);
    }
}
