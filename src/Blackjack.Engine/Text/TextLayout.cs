/*
 * Fits text to a box once, in the constructor, and then draws it as often as needed. The
 * constructor wraps the pieces at ever smaller sizes until they fit or the smallest size is
 * reached, and cuts what still sticks out. Glyph runs and the gradient are built at the first Draw
 * and reused, so a layout that is only measured never makes them. The layout owns both until
 * Dispose.
 */
namespace Blackjack.Engine;

/// <summary>Text fitted to a box: wrapped if asked, then shrunk, then cut short with an ellipsis.</summary>
sealed class TextLayout : IDisposable
{
    const float LineHeight = 1.3f, Tolerance = 0.5f;

    readonly List<List<Piece>> lines;
    readonly TextStyle style;
    readonly float fontSize;
    List<(SKTextBlob Blob, SKColor? Color, int Line)>? runs;
    SKShader? gradient;

    public TextLayout(Markup text, TextStyle style, Vector2 box, bool wraps)
    {
        this.style = style;
        // The slack lets text fit a box of its own measured size in spite of float rounding.
        box += new Vector2(Tolerance);
        var pieces = LineBreaker.Split(text, style.Font);
        // A style already below the smallest size keeps its own size and is not shrunk at all.
        var smallest = Math.Min(style.Size, TextStyle.SmallestSize);
        for (fontSize = style.Size; ; fontSize = Math.Max(smallest, fontSize * 0.94f))
        {
            lines = LineBreaker.Break(pieces, wraps ? box.X / fontSize : float.PositiveInfinity);
            var fits = lines.Count <= LinesThatFit(box.Y) && Widest(lines) * fontSize <= box.X;
            if (fits || fontSize <= smallest) break;
        }

        var kept = Math.Min(lines.Count, LinesThatFit(box.Y));
        for (var i = 0; i < kept; i++)
        {
            // The last kept line gets an ellipsis even when it fits, to show that lines after it
            // were dropped.
            if (LineBreaker.Width(lines[i]) * fontSize > box.X || (i == kept - 1 && kept < lines.Count))
                lines[i] = LineBreaker.Ellipsize(lines[i], style.Font, box.X / fontSize);
        }

        lines.RemoveRange(kept, lines.Count - kept);
        LineWidths = new float[lines.Count];
        for (var i = 0; i < lines.Count; i++) LineWidths[i] = LineBreaker.Width(lines[i]) * fontSize;
        Size = new Vector2(Widest(lines) * fontSize, kept * LineHeight * fontSize);
    }

    public Vector2 Size { get; }

    float[] LineWidths { get; }

    public void Draw(Painter painter, SKRect box, Anchor align)
    {
        var capHeight = style.Font.CapHeight * fontSize;
        if (style.LowerColor is { } lower)
        {
            // The shader runs from the top of the capitals to the baseline at 0. Draw moves the
            // canvas to each baseline, so one shader serves all lines.
            gradient ??= SKShader.CreateLinearGradient(
                new SKPoint(0, -capHeight), SKPoint.Empty, [style.Color, lower], SKShaderTileMode.Clamp);
        }

        var canvas = painter.Canvas;
        // Centres the capitals in the line's height: at size 30 a line is 39 high, and with a cap
        // height of 21 the baseline lies 30 down, leaving 9 above and 9 below.
        var firstBaseline = box.Top + (box.Height - Size.Y) * align.Y + (LineHeight * fontSize + capHeight) / 2;
        foreach (var (blob, color, line) in runs ??= BuildRuns())
        {
            canvas.Save();
            canvas.Translate(box.Left + (box.Width - LineWidths[line]) * align.X, firstBaseline + line * LineHeight * fontSize);
            canvas.DrawText(blob, 0, 0, painter.Fill(color ?? style.Color, color == null ? gradient : null));
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        runs?.ForEach(run => run.Blob.Dispose());
        gradient?.Dispose();
    }

    static float Widest(List<List<Piece>> lines)
    {
        var widest = 0f;
        foreach (var line in lines) widest = Math.Max(widest, LineBreaker.Width(line));
        return widest;
    }

    /// <summary>
    /// At least one line is kept however low the box, and the upper bound keeps a huge height
    /// within int. A height of 100 at size 30 gives 100 / 39, so 2 lines.
    /// </summary>
    int LinesThatFit(float height) => (int)Math.Clamp(height / (LineHeight * fontSize), 1, 10_000);

    List<(SKTextBlob, SKColor?, int)> BuildRuns()
    {
        List<(SKTextBlob, SKColor?, int)> built = [];
        using var builder = new SKTextBlobBuilder();
        foreach (var (index, line) in lines.Index())
        {
            var x = 0f;
            foreach (var (i, piece) in line.Index())
            {
                using var font = piece.Font.AtSize(fontSize);
                var places = Array.ConvertAll(piece.Shape.Places, p => new SKPoint(x + p.X * fontSize, p.Y * fontSize));
                if (places.Length > 0) builder.AddPositionedRun(piece.Shape.Glyphs, font, places);
                x += piece.Shape.Width * fontSize;
                // Neighbours of one colour share a blob, even across faces. As x carries on over a
                // colour change, the blobs of a line can all be drawn from the same origin.
                var endsRun = i == line.Count - 1 || line[i + 1].Color != piece.Color;
                if (endsRun && builder.Build() is { } blob) built.Add((blob, piece.Color, index));
            }
        }

        return built;
    }
}
