namespace Blackjack.Engine.Tests;

public class OcclusionTests : StageTest
{
    static readonly Sprite Page = Sprite.Band("Page", (canvas, box) =>
    {
        using var shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [SKColors.Navy, SKColors.Teal], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = shader };
        canvas.DrawRect(box, fill);
    });

    // One drawing, said to be solid but for its corners or not, so that only the painting of what it hides differs.
    static readonly Sprite SolidPanel = Sprite.Surface("Panel", DrawPanel, solidCorners: 23), PlainPanel = Sprite.Surface("Panel", DrawPanel);

    // Rows scrolled over a page's band, with a see-through badge over them and a mark under one, painted as they change
    // while the page is painted only where the rows leave it: their corners, the gaps, and the badge's part.
    [Fact]
    public void Solid_rows_that_hide_the_page_paint_the_frames_of_rows_that_hide_nothing()
    {
        var (hiding, plain) = (ShowPage(SolidPanel), ShowPage(PlainPanel));
        using var partial = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        var size = Stage.Display.SurfaceSize;
        using var screen = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        for (var frame = 0; frame < 10; frame++)
        {
            foreach (var page in (Node[])[hiding, plain]) page.Children.OfType<ScrollView>().Single().Offset = frame * 30;
            plain.Active = false;
            Play();
            partial.Paint(screen.Canvas, holdsLastFrame: frame > 0);
            using var shown = SKBitmap.FromImage(screen.Snapshot());
            (hiding.Active, plain.Active) = (false, true);
            using var whole = new Renderer(Stage, Sprite.Solid(SKColors.Black));
            using var expected = SKBitmap.FromImage(whole.Snapshot());
            hiding.Active = true;
            Assert.True(expected.Pixels.SequenceEqual(shown.Pixels), $"Frame {frame} differs from rows that hide nothing.");
        }
    }

    static void DrawPanel(SKCanvas canvas, SKRect box)
    {
        using var fill = new SKPaint { Color = new SKColor(0xFF336699), IsAntialias = true };
        canvas.DrawRoundRect(box, 23, 23, fill);
    }

    Node ShowPage(Sprite panel)
    {
        var rows = new Column(gap: 16) { Padding = new Insets(20, 0) };
        for (var i = 0; i < 12; i++)
        {
            var row = new Row(gap: 14) { Background = panel, PaintsAsOne = i % 2 == 0 };
            row.Add(new Label($"Row {i}", Plain).Sized(300, 62));
            rows.Add(row.Padded(15, 10).FillWidth());
        }

        return Show(new Node
        {
            new Node { Background = Sprite.Solid(SKColors.Gold) }.Sized(60, 60).At(Anchor.TopLeft).With(mark => mark.Position = new Vector2(90, 330)),
            new ScrollView(rows).Sized(800, 700).At(Anchor.TopLeft).With(list => list.Position = new Vector2(40, 300)),
            new Node { Background = Sprite.Solid(SKColors.White), Opacity = 0.4f }.Sized(200, 500).At(Anchor.TopLeft).With(badge => badge.Position = new Vector2(500, 350)),
        }.FillBoth().With(page => page.Background = Page));
    }
}
