namespace Blackjack.Engine.Tests;

public class ShownArtTests : StageTest
{
    readonly Dictionary<string, int> drawings = [];

    [Fact]
    public void A_screen_covered_by_ads_keeps_its_art_while_theirs_comes_and_goes_past_the_budget()
    {
        // Each ad is a screen's worth of new art, and the table under it is painted by no frame meanwhile.
        var table = Show(new Node { Background = Counted("Table") }.Sized(300, 300).At(Anchor.TopLeft));
        var ad = Show(new Node { SortingOrder = 10, Opaque = true }.FillBoth());
        ad.Active = false;
        using var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Navy));
        using var surface = SKSurface.Create(new SKImageInfo(Stage.Display.SurfaceSize.Width, Stage.Display.SurfaceSize.Height));
        Frame(renderer, surface);

        ad.Active = true;
        for (var creative = 0; creative < 12; creative++)
        {
            ad.Background = Counted($"Ad{creative}");
            Frame(renderer, surface);
        }

        // The ad closes, and the table moves: what it shows is still drawn.
        ad.Active = false;
        table.At(Anchor.TopLeft, 40, 40);
        Frame(renderer, surface);
        Assert.Equal(1, drawings["Table"]);
    }

    void Frame(Renderer renderer, SKSurface surface)
    {
        Play();
        renderer.Paint(surface.Canvas, holdsLastFrame: true);
    }

    Sprite Counted(string name) => Sprite.Surface(name, (canvas, box) =>
    {
        lock (drawings) drawings[name] = drawings.GetValueOrDefault(name) + 1;
        using var fill = new SKPaint { Color = SKColors.Goldenrod, IsAntialias = true };
        canvas.DrawRoundRect(box, 24, 24, fill);
    });
}
