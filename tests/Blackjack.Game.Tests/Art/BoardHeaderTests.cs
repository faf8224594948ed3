using SkiaSharp;

namespace Blackjack.Game.Tests;

public class BoardHeaderTests
{
    // A turning sunburst that reached into the list would join the list's repaint at every frame of a scroll.
    [Fact]
    public void The_turning_rays_of_a_board_leave_its_list_alone()
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        game.Stage.Display.SurfaceSize = new SKSizeI(540, 960);
        game.Tap("rankButton").Wait(1);
        var board = UI.hourlyResultPanel;

        // Without rows over it, all that the list's area shows is what lies under it.
        board.list.Clear();
        var list = board.list.viewport.CanvasBounds;
        var rays = board.ShownNodes().OfType<Sunburst>().Single();
        Assert.True(rays.CanvasBounds.Bottom > list.Top, "The rays no longer reach as far as the list.");

        using var renderer = new Renderer(game.Stage, Theme.Night);
        using var shown = SKBitmap.FromImage(renderer.Snapshot());
        rays.Active = false;
        using var hidden = SKBitmap.FromImage(renderer.Snapshot());
        var scale = game.Stage.Display.Scale;
        for (var y = (int)MathF.Ceiling(list.Top * scale); y < (int)(rays.CanvasBounds.Bottom * scale); y++)
            for (var x = 0; x < shown.Width; x++)
                Assert.True(shown.GetPixel(x, y) == hidden.GetPixel(x, y), $"The rays show in the list at {x}, {y}.");
    }
}
