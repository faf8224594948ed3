namespace Blackjack.Engine.Tests;

public class PaintsAsOneTests : StageTest
{
    static readonly Sprite Panel = Sprite.Surface("Panel", (canvas, box) =>
    {
        using var fill = new SKPaint { Color = new SKColor(0xC0336699), IsAntialias = true };
        canvas.DrawRoundRect(box, 23, 23, fill);
    });

    static readonly Sprite Dot = Sprite.Drawing("Dot", 44, 44, canvas =>
    {
        using var fill = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        canvas.DrawCircle(22, 22, 21, fill);
    });

    // On an even pixel, on an odd one, and between two, where the row falls back to single strokes.
    [Theory]
    [InlineData(40, 60)]
    [InlineData(42, 62)]
    [InlineData(41, 61)]
    public void A_grouped_row_paints_what_it_would_ungrouped_and_follows_its_text(float x, float y)
    {
        var (grouped, name) = ShowRow(x, y, paintsAsOne: true);
        using var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        Assert.Equal(Ungrouped("Ann", 0), Pixels(renderer));

        // Moved whole, it is painted from its picture.
        grouped.Position += new Vector2(4, 8);
        Assert.Equal(Ungrouped("Ann", 1), Pixels(renderer));

        name.Text = "Bob";
        Play();
        Assert.Equal(Ungrouped("Bob", 1), Pixels(renderer));
        grouped.Position -= new Vector2(4, 8);
        Assert.Equal(Ungrouped("Bob", 0), Pixels(renderer));

        string[] Ungrouped(string text, int moves)
        {
            grouped.Active = false;
            var (row, _) = ShowRow(x + 4 * moves, y + 8 * moves, paintsAsOne: false, text);
            using var plain = new Renderer(Stage, Sprite.Solid(SKColors.Black));
            var pixels = Pixels(plain);
            row.Destroy();
            grouped.Active = true;
            return pixels;
        }
    }

    // Rows of one size share a sheet of pictures: each shows its own slot, also cut off at the view's edge, and one
    // that changes gets its slot painted again. Rows of an odd height, and a dot on half a pixel, which is rounded to
    // an even one.
    [Fact]
    public void Rows_that_share_a_sheet_paint_what_they_would_ungrouped_as_they_scroll()
    {
        var (grouped, names) = ShowList(paintsAsOne: true);
        var (plain, plainNames) = ShowList(paintsAsOne: false);
        using var partial = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        var size = Stage.Display.SurfaceSize;
        using var screen = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        for (var frame = 0; frame < 8; frame++)
        {
            foreach (var list in (ScrollView[])[grouped, plain]) list.Offset = frame * 40;
            if (frame == 4) names[5].Text = plainNames[5].Text = "Zoe";
            plain.Active = false;
            Play();
            partial.Paint(screen.Canvas, holdsLastFrame: frame > 0);
            using var shown = SKBitmap.FromImage(screen.Snapshot());
            (grouped.Active, plain.Active) = (false, true);
            using var ungrouped = new Renderer(Stage, Sprite.Solid(SKColors.Black));
            using var expected = SKBitmap.FromImage(ungrouped.Snapshot());
            grouped.Active = true;
            Assert.True(expected.Pixels.SequenceEqual(shown.Pixels), $"Frame {frame} differs from the rows ungrouped.");
        }
    }

    (ScrollView List, Label[] Names) ShowList(bool paintsAsOne)
    {
        var rows = new Column(gap: 16);
        var names = new List<Label>();
        for (var i = 0; i < 12; i++)
        {
            var (row, name) = (new Row(gap: 14) { Background = Panel, PaintsAsOne = paintsAsOne }, new Label($"Row {i}", Plain).Sized(300, 62));
            row.AddRange([name, new Node { Background = Dot, Opacity = 0.5f }.Sized(44, 44)]);
            rows.Add(row.Padded(15, 10).FillWidth());
            names.Add(name);
        }

        return (Show(new ScrollView(rows).Sized(800, 700).At(Anchor.TopLeft).With(list => list.Position = new Vector2(40, 300))), [.. names]);
    }

    /// <summary>A row in a holder, which moves it as a list moves its rows.</summary>
    (Node Holder, Label Name) ShowRow(float x, float y, bool paintsAsOne, string text = "Ann")
    {
        var name = new Label(text, Plain).Sized(200, 60);
        var row = new Row(gap: 14)
        {
            name,
            new Node { Background = Sprite.Solid(SKColors.Gold), Opacity = 0.5f }.Sized(45, 45),
        };
        row.Background = Panel;
        row.PaintsAsOne = paintsAsOne;
        row.Padded(15, 10).At(Anchor.TopLeft);
        return (Show(new Node { row }.At(Anchor.TopLeft).With(holder => holder.Position = new Vector2(x, y))), name);
    }

    // Rows of text, so that a failure shows where the pictures part.
    static string[] Pixels(Renderer renderer)
    {
        using var picture = SKBitmap.FromImage(renderer.Snapshot());
        return picture.Pixels.Chunk(picture.Width).Select(row => string.Join(' ', row)).ToArray();
    }
}
