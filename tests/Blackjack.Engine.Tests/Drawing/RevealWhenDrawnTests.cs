namespace Blackjack.Engine.Tests;

public class RevealWhenDrawnTests : StageTest
{
    readonly List<(string Name, bool ByAFrame)> drawn = [];
    volatile bool painting;

    [Fact]
    public void A_popup_shows_once_its_art_is_drawn_beside_the_frames_swallows_the_pointer_meanwhile_and_looks_as_if_drawn_at_once()
    {
        Stage.ShowsFrames = true;
        Show(new Node { Background = Sprite.Solid(SKColors.Teal) }.FillBoth());
        var button = new Node { Background = Counted("Button"), BlocksInput = true }.Sized(300, 120).At(Anchor.Center, 0, 200);
        var turned = new Node { Background = Counted("Turned"), Rotation = 30 }.Sized(120, 160).At(Anchor.Center, 0, -300);
        var popup = new HeldPopup { new Node { Background = Counted("Panel") }.Sized(700, 500).At(Anchor.Center), button, turned };
        popup.Active = false;
        Show(popup.FillBoth());
        using var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        using var surface = SKSurface.Create(new SKImageInfo(Stage.Display.SurfaceSize.Width, Stage.Display.SurfaceSize.Height));
        Frame(renderer, surface);
        using var before = Picture(surface);

        // Its opening frame leaves it out, while the pointer already stops at it, short of its unseen button. What fills
        // it in once it is shown, in the same frame, is drawn with it.
        popup.Active = true;
        popup.Add(new Node { Background = Counted("Filled in") }.Sized(200, 80).At(Anchor.Center, 0, -100));
        Frame(renderer, surface);
        using (var opening = Picture(surface)) Assert.True(before.Pixels.SequenceEqual(opening.Pixels));
        Assert.Same(popup, Stage.HitTest(new Vector2(540, 1160)));

        for (var frames = 0; frames < 10 && popup.IsHeldBack; frames++) Frame(renderer, surface);
        Assert.False(popup.IsHeldBack);
        Assert.Same(button, Stage.HitTest(new Vector2(540, 1160)));
        Frame(renderer, surface);

        // Drawn once, beside the frames, as sharp as a frame wants it, and painted as a frame that drew it itself would.
        Assert.Equal([("Button", false), ("Filled in", false), ("Panel", false), ("Turned", false)], drawn.Order());
        using var shown = Picture(surface);
        using var plain = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        using var expected = SKBitmap.FromImage(plain.Snapshot());
        Assert.True(expected.Pixels.SequenceEqual(shown.Pixels));
    }

    [Fact]
    public void A_popup_that_pops_in_from_nothing_has_its_art_drawn_as_it_shows_once_grown()
    {
        Stage.ShowsFrames = true;
        var content = new Node
        {
            new Node { Background = Counted("Panel") }.Sized(700, 900).At(Anchor.Center),
            new Node { Background = Counted("Turned"), Rotation = 5 }.Sized(160, 220).At(Anchor.Center),
        }.FillBoth();
        var popup = new HeldPopup { content };
        popup.Active = false;
        Show(popup.FillBoth());
        using var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        using var surface = SKSurface.Create(new SKImageInfo(Stage.Display.SurfaceSize.Width, Stage.Display.SurfaceSize.Height));
        Frame(renderer, surface);

        // Gathered at scale 0, as it opens, small turned art would be drawn less sharp than a frame wants it once grown.
        (content.Scale, popup.Active) = (0, true);
        for (var frames = 0; frames < 10 && popup.IsHeldBack; frames++) Frame(renderer, surface);
        foreach (var scale in (float[])[0.8f, 1.05f, 1])
        {
            content.Scale = scale;
            Frame(renderer, surface);
        }

        Assert.Equal([("Panel", false), ("Turned", false)], drawn.Order());
    }

    [Fact]
    public void Without_a_window_a_popup_shows_at_once()
    {
        var popup = Show(new HeldPopup { new Node { Background = Counted("Panel") }.Sized(700, 500).At(Anchor.Center) }.FillBoth());
        Play();
        Assert.False(popup.IsHeldBack);
        using var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        painting = true;
        using (renderer.Snapshot()) { }
        Assert.Equal([("Panel", true)], drawn);
    }

    /// <summary>One frame as a window takes it: the update, then a paint of what changed.</summary>
    void Frame(Renderer renderer, SKSurface surface)
    {
        Play();
        painting = true;
        renderer.Paint(surface.Canvas, holdsLastFrame: true);
        painting = false;
    }

    static SKBitmap Picture(SKSurface surface)
    {
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    Sprite Counted(string name) => Sprite.Surface(name, (canvas, box) =>
    {
        lock (drawn) drawn.Add((name, painting));
        using var fill = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        canvas.DrawRoundRect(box, 24, 24, fill);
    });

    sealed class HeldPopup : Node
    {
        public HeldPopup() => OpensWhenDrawn = true;
    }
}
