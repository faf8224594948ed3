namespace Blackjack.Engine.Tests;

public class BackgroundArtTests : StageTest
{
    readonly List<string> drawn = [];

    [Fact]
    public void A_hidden_screens_art_is_drawn_off_the_frames_once_and_paints_the_same_when_it_opens()
    {
        var badge = Counted("Badge");
        var screen = Show(new Node
        {
            new Image(badge, 300).At(Anchor.TopLeft),
            new Node { Background = Counted("Plate") }.Sized(400, 160).At(Anchor.Center),
            new Node { Background = Counted("Cloth") }.FillWidth().Tall(200).At(Anchor.Bottom),
            new Image(Counted("Unused"), 200) { Active = false },
            new Node
            {
                Clips = true,
                Children = [new Image(Counted("Near"), 100).At(Anchor.TopLeft), new Image(Counted("Far"), 100).At(Anchor.TopLeft, 0, 600)],
            }.Sized(300, 300).At(Anchor.Right),
        }.FillBoth());
        screen.Active = false;
        using var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        using (renderer.Snapshot()) { }

        Stage.DrawInBackground(screen);
        using (renderer.Snapshot()) { }
        Assert.Empty(drawn);

        // What it shows when it opens, at the sizes of its layout, and nothing that a clip hides or that stays hidden.
        Play();
        using (renderer.Snapshot()) { }
        string[] shows = ["Badge", "Cloth", "Near", "Plate"];
        Assert.Equal(shows, drawn.Order());
        screen.Active = true;
        Play();
        using var shown = SKBitmap.FromImage(renderer.Snapshot());
        Assert.Equal(shows, drawn.Order());

        using var plain = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        using var expected = SKBitmap.FromImage(plain.Snapshot());
        Assert.True(expected.Pixels.SequenceEqual(shown.Pixels));
    }

    [Fact]
    public void Art_drawn_for_a_screen_still_to_open_outlasts_the_frames_that_overrun_the_budget_before_it_does()
    {
        // Small and quick to draw, it would be the first to go.
        var screen = Show(new Image(Counted("Table"), 60));
        screen.Active = false;
        // The first picture drawn takes longest, which would keep it longer.
        var shown = Show(new Image(Counted("First")).FillBoth());
        using var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        using (renderer.Snapshot()) { }
        Stage.DrawInBackground(screen);
        using (renderer.Snapshot()) { }
        Play();
        using (renderer.Snapshot()) { }

        // Each picture fills the screen, so that a dozen of them overrun what the cache keeps.
        for (var other = 0; other < 12; other++)
        {
            shown.Sprite = Counted($"Other{other}");
            Play();
            using (renderer.Snapshot()) { }
        }

        screen.Active = true;
        Play();
        using (renderer.Snapshot()) { }
        Assert.Single(drawn, name => name == "Table");
    }

    Sprite Counted(string name) => Sprite.Surface(name, (canvas, box) =>
    {
        lock (drawn) drawn.Add(name);
        using var fill = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        canvas.DrawRoundRect(box, 24, 24, fill);
    });
}
