namespace Blackjack.Engine;

/// <summary>
/// What of a box each stroke shows, where solid strokes over it hide the rest: the page's band under a list's rows is
/// then painted only between them, as a software driver pays for every pixel drawn, seen or not.
/// </summary>
sealed class Occlusion
{
    // Past this many pieces a stroke is painted whole, as each piece is a draw of its own.
    const int MostPieces = 12;

    // A piece this small costs more as a draw of its own than its pixels do.
    const long LeastHidden = 4096;

    readonly List<(int Index, SKRectI Covers)> covers = [];
    readonly List<SKRectI> cut = [];

    /// <summary>The pieces of the box in which to paint each stroke, valid until the next call.</summary>
    public List<SKRectI> Pieces { get; } = [];

    /// <summary>Takes the solid parts of the strokes that reach into a box.</summary>
    public void Begin(List<Stroke> strokes, SKRectI box)
    {
        covers.Clear();
        for (var i = 0; i < strokes.Count; i++)
            if (SKRectI.Intersect(strokes[i].Covers, box) is { IsEmpty: false } hidden && Pixels(hidden) >= LeastHidden)
                covers.Add((i, hidden));
    }

    /// <summary>Fills <see cref="Pieces"/> with what of the box the stroke at this place may show; none where it is hidden.</summary>
    public void Find(List<Stroke> strokes, int index, SKRectI box)
    {
        Pieces.Clear();
        Pieces.Add(box);

        // Unhidden, it is painted in the whole box, as strokes that share a clip are drawn together.
        foreach (var (above, hidden) in covers)
        {
            if (above <= index || Pieces.Count == 0 || !hidden.IntersectsWith(strokes[index].Area)) continue;
            if (Pieces is [var whole] && whole == box) Pieces[0] = SKRectI.Intersect(box, strokes[index].Area);
            cut.Clear();
            // A wide hole, such as a row, leaves the bands beside it whole, so that the rows of a list stacked one
            // under another cut their page into a piece between each two and the two margins, not three pieces each.
            foreach (var piece in Pieces) Damage.Subtract(piece, hidden, cut, sidesWhole: hidden.Width > hidden.Height);
            if (cut.Count > MostPieces) return;
            Pieces.Clear();
            Pieces.AddRange(cut);
        }
    }

    static long Pixels(SKRectI box) => (long)box.Width * box.Height;
}
