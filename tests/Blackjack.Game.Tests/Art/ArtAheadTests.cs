using SkiaSharp;

namespace Blackjack.Game.Tests;

public class ArtAheadTests
{
    [Fact]
    public void On_a_first_visit_the_login_screen_opens_with_its_pictures_drawn_and_shows_what_it_showed()
    {
        using var game = TestGame.Start(TestGame.Options with { Prepare = stage => stage.ShowsFrames = true });
        using var window = new PaintedWindow(game);
        var drawnWhileShown = 0;
        window.Painted += () => drawnWhileShown += UI.loginPanel.IsShown ? window.Renderer.ArtDrawn : 0;
        game.Until(() => UI.loginPanel.IsShown, "the login screen").Wait(1);

        // Its frames, the loading screen's fade over it included, draw none of its pictures themselves: at most the
        // loading bar's fill, which first shows full as that screen leaves.
        Assert.InRange(drawnWhileShown, 0, 1);
        using var shown = SKBitmap.FromImage(window.Renderer.Snapshot());
        using var plain = new Renderer(game.Stage, Theme.Night) { TakesBackgroundArt = false };
        using var expected = SKBitmap.FromImage(plain.Snapshot());
        Assert.True(expected.Pixels.SequenceEqual(shown.Pixels));
    }
}
