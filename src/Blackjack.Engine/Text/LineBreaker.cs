/*
 * Cuts marked-up text into shaped pieces and deals them out into lines. Split makes the pieces,
 * Break wraps them, and Ellipsize trims a line that is still too wide. Shapes are measured at size
 * 1, so one list of pieces can be wrapped again for another font size just by dividing the width.
 */
using System.Globalization;

namespace Blackjack.Engine;

/// <summary>A word, a space or a line break in one face and colour.</summary>
sealed record Piece(string Text, Font Font, SKColor? Color)
{
    public ShapedWord Shape { get; } = Font.Shape(Text == "\n" ? "" : Text);
}

/// <summary>Breaks text into lines. All widths are at size 1.</summary>
static class LineBreaker
{
    public static List<Piece> Split(Markup text, Font font)
    {
        List<Piece> pieces = [];
        foreach (var span in text.Spans)
        {
            var face = span.Bold ? font.Bold ?? font : font;
            for (var start = 0; start < span.Text.Length;)
            {
                var gap = span.Text.AsSpan(start).IndexOfAny(' ', '\n');
                // A separator at the start gives a gap of 0 and becomes a piece of its own, so "a
                // b" yields "a", " " and "b"; the minimum of 1 also keeps the loop moving.
                var length = gap < 0 ? span.Text.Length - start : Math.Max(gap, 1);
                pieces.Add(new Piece(span.Text.Substring(start, length), face, span.Color));
                start += length;
            }
        }

        return pieces;
    }

    public static List<List<Piece>> Break(List<Piece> pieces, float maxWidth)
    {
        List<List<Piece>> lines = [[]];
        var width = 0f;
        foreach (var piece in pieces)
        {
            var line = lines[^1];
            // A line wraps only after a space. A word that starts a line, or follows another piece
            // without a space, stays put even when too wide, and the caller must shrink or cut it.
            var overflows = piece.Text != " " && line is [.., { Text: " " }] && width + piece.Shape.Width > maxWidth;
            if (piece.Text == "\n" || overflows)
            {
                if (overflows) line.RemoveAt(line.Count - 1);
                lines.Add([]);
                width = 0;
            }

            if (piece.Text == "\n") continue;
            lines[^1].Add(piece);
            width += piece.Shape.Width;
        }

        return lines;
    }

    public static float Width(List<Piece> line)
    {
        var width = 0f;
        foreach (var piece in line) width += piece.Shape.Width;
        return width;
    }

    /// <summary>Cuts a line short so that it fits with an ellipsis at its end.</summary>
    public static List<Piece> Ellipsize(List<Piece> line, Font font, float maxWidth)
    {
        var ellipsis = new Piece("…", font, line.LastOrDefault()?.Color);
        var room = maxWidth - ellipsis.Shape.Width;
        List<Piece> kept = [];
        foreach (var piece in line)
        {
            kept.Add(piece.Shape.Width <= room ? piece : Shorten(piece, room));
            // Taking off the full width of a shortened piece makes the room negative, which ends
            // the loop.
            room -= piece.Shape.Width;
            if (room < 0) break;
        }

        return [.. kept, ellipsis];
    }

    static Piece Shorten(Piece piece, float room)
    {
        var length = 0;
        while (length < piece.Text.Length)
        {
            // Steps by text element, so that no surrogate pair or combining mark is cut in half.
            // If not even the first fits, the piece comes back empty.
            var longer = length + StringInfo.GetNextTextElementLength(piece.Text.AsSpan(length));
            if (piece.Font.Shape(piece.Text[..longer]).Width > room) break;
            length = longer;
        }

        return new Piece(piece.Text[..length], piece.Font, piece.Color);
    }
}
