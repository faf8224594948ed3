namespace Blackjack.Engine.Tests;

public class ProgramWarmUpTests : StageTest
{
    static readonly Sprite Dot = Sprite.Drawing("Dot", 44, 44, canvas =>
    {
        using var fill = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        canvas.DrawCircle(22, 22, 21, fill);
    });

    // The warm-up draws onto the surface that the first frame is painted on, in a corner that the frame paints over
    // though nothing of the scene is there.
    [Fact]
    public void A_first_frame_painted_after_the_warm_up_shows_what_one_without_it_shows()
    {
        Show(new Node { Background = Dot, Opacity = 0.5f }.Sized(44, 44).At(Anchor.TopLeft).With(dot => dot.Position = new Vector2(60, 60)));
        Show(new Label("Warm", Plain).Sized(300, 60).At(Anchor.TopLeft).With(label => label.Position = new Vector2(30, 200)));
        Play();
        var size = Stage.Display.SurfaceSize;
        using var warmed = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var unwarmed = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Renderer.WarmPrograms(null, warmed.Canvas, Plain);
        using (var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Black))) renderer.Paint(warmed.Canvas, holdsLastFrame: true);
        using (var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Black))) renderer.Paint(unwarmed.Canvas, holdsLastFrame: true);
        using var shown = SKBitmap.FromImage(warmed.Snapshot());
        using var expected = SKBitmap.FromImage(unwarmed.Snapshot());
        Assert.True(expected.Pixels.SequenceEqual(shown.Pixels), "The first frame differs from one painted without the warm-up.");
    }

    // A kind that draws nothing warms nothing up, and one that strays from its corner shows where the frame does not
    // paint over it; a kind left out of the warm-up's drawing fails here too.
    [Fact]
    public void Each_kind_draws_within_its_corner_and_nowhere_else()
    {
        using var sprites = new SpriteCache(null);
        using var warmUp = new ProgramWarmUp(Plain);
        var corner = SKRectI.Create(4, 4, ProgramWarmUp.Side, ProgramWarmUp.Side);
        foreach (var kind in ProgramWarmUp.Kinds)
        {
            using var surface = SKSurface.Create(new SKImageInfo(16, 16));
            using (var painter = new Painter(surface.Canvas, sprites, density: 1))
                warmUp.Draw(kind, painter, corner, density: 1);
            using var drawn = SKBitmap.FromImage(surface.Snapshot());
            var (inside, outside) = (0, 0);
            for (var y = 0; y < 16; y++)
                for (var x = 0; x < 16; x++)
                    if (drawn.GetPixel(x, y).Alpha == 0) continue;
                    else if (corner.Contains(x, y)) inside++;
                    else outside++;
            Assert.True(inside > 0 && outside == 0, $"{kind} drew {inside} pixels in its corner and {outside} outside it.");
        }
    }

    // Each node that draws, with the kinds of the warm-up that it draws with beside its background's sprite: one that
    // comes must say which, and the warm-up draw any new one that the game's screens open with. A shine and confetti
    // strips are left out: they show in few sessions, and a program built for nothing holds memory for good.
    static readonly Dictionary<string, StrokeKind[]> DrawnBy = new()
    {
        ["Image"] = [StrokeKind.Exact, StrokeKind.ExactTinted, StrokeKind.ClippedSprite],
        ["Label"] = [StrokeKind.Glyphs, StrokeKind.GlyphsInGradient],
        ["Bar"] = [StrokeKind.RoundRect],
        ["Shine"] = [],
        ["Particles"] = [StrokeKind.Dot],
        ["Slider"] = [StrokeKind.ClippedSprite, StrokeKind.Exact],
    };

    [Fact]
    public void Every_node_that_draws_is_known_with_the_kinds_that_it_makes()
    {
        var drawing = typeof(IDrawn).Assembly.GetTypes().Where(type => type.IsClass && typeof(IDrawn).IsAssignableFrom(type));
        Assert.Equal(DrawnBy.Keys.Order(), drawing.Select(type => type.Name).Order());
        Assert.All(DrawnBy.Values.SelectMany(kinds => kinds), kind => Assert.Contains(kind, ProgramWarmUp.Kinds));
    }
}
