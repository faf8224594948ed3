/*
 * Checks that art drawn ahead on a worker thread can be handed to a new renderer without being
 * drawn again, and that the picture then matches one from a renderer that prepared nothing. The
 * sprite's drawing callback counts its own runs, so the count before and after the snapshot shows
 * who drew.
 */
namespace Blackjack.Engine.Tests;

public class PreparedArtTests : StageTest
{
    int drawings;

    [Fact]
    public async Task Art_drawn_ahead_on_another_thread_is_not_drawn_again_and_paints_the_same()
    {
        var badge = Sprite.Drawing("Badge", 100, 100, canvas =>
        {
            Interlocked.Increment(ref drawings);
            using var fill = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
            canvas.DrawCircle(50, 50, 44, fill);
        });
        Show(new Image(badge, 300)).At(Anchor.TopLeft).Position = new Vector2(90, 140);
        Show(new Label("Ahead", Plain).Sized(400, 80)).At(Anchor.Center);
        Show(new Node { Background = badge, Rotation = 30 }.Sized(240, 240)).At(Anchor.Bottom);
        Show(new Image(badge, 120) { Tint = SKColors.SteelBlue }).At(Anchor.TopRight);

        var prepared = await Task.Run(() => Renderer.Prepare(Stage, Sprite.Solid(SKColors.Navy)));
        // The await may resume on another thread, so the stage is made current here before more
        // renderers are built on it.
        Stage.MakeCurrent();
        var drawnAhead = drawings;
        using var taking = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        taking.TakeArtFrom(prepared);

        // The window's host lets go of it again, whatever became of the window.
        prepared.Dispose();
        using var shown = SKBitmap.FromImage(taking.Snapshot());
        // Three drawings for four nodes' worth of scene: the badge at 300, at 240 turned by 30
        // degrees, and at 120. The second 3 proves that the snapshot added none.
        Assert.Equal((3, 3), (drawnAhead, drawings));

        using var plain = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        using var expected = SKBitmap.FromImage(plain.Snapshot());
        Assert.True(expected.Pixels.SequenceEqual(shown.Pixels));
    }
}
