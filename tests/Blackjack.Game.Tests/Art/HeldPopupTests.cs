using SkiaSharp;

namespace Blackjack.Game.Tests;

public class HeldPopupTests
{
    [Fact]
    public void A_popup_held_back_until_its_art_is_drawn_shows_as_one_that_opens_at_once()
    {
        var (held, heldFrames) = OpenDailyChallenge(showsFrames: true);
        var (plain, plainFrames) = OpenDailyChallenge(showsFrames: false);
        using (held)
        using (plain)
        {
            // Held for a frame or two while a worker draws it, never for long, and then the same to the pixel.
            Assert.InRange(heldFrames, 1, 8);
            Assert.Equal(0, plainFrames);
            Assert.True(held.Pixels.SequenceEqual(plain.Pixels));
        }
    }

    /// <summary>Opens the daily challenge from the lobby, painting each frame as a window does, and pictures it settled.</summary>
    static (SKBitmap Picture, int HeldFrames) OpenDailyChallenge(bool showsFrames)
    {
        using var game = TestGame.Start(TestGame.Options with { Prepare = stage => stage.ShowsFrames = showsFrames });
        game.Stage.Display.SurfaceSize = new SKSizeI(300, 480);
        using SKBitmap frame = new(300, 480);
        using SKCanvas canvas = new(frame);
        using Renderer window = new(game.Stage, Theme.Night);
        var heldFrames = 0;
        game.Stepped += () =>
        {
            if (game.Stage.NeedsPaint) window.Paint(canvas, holdsLastFrame: true);
            if (game.Stage.Root.ShownNodes().Any(node => node is Popup { IsHeldBack: true })) heldFrames++;
        };

        game.SkipTutorials().Wait(1).Tap("Daily Challenge").See("Rules").Wait(1);
        using var still = new Renderer(game.Stage, Theme.Night) { TakesBackgroundArt = false };
        using var picture = still.Snapshot();
        return (SKBitmap.FromImage(picture), heldFrames);
    }
}
