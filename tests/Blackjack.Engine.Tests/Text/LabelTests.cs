/*
 * Checks label drawing by its pixels and markup parsing by its spans. The drawing test renders the
 * stage over black and looks where anything else was lit.
 */
namespace Blackjack.Engine.Tests;

public class LabelTests : StageTest
{
    [Theory]
    [InlineData("Wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww", false)]
    [InlineData("many small words that go on and on and on and on and on and on and on and on and on and on", true)]
    [InlineData("प्रिया शर्मा 😀 <color=red>✕</color>\nand\nmore\nlines\nthan\nfit", true)]
    public void Text_never_leaves_its_box(string text, bool wraps)
    {
        var label = Show(new Label(text, Plain) { Wraps = wraps }.Sized(300, 110));
        using var renderer = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        using var picture = SKBitmap.FromImage(renderer.Snapshot());

        var lit = picture.Pixels.Index().Where(pixel => pixel.Item != SKColors.Black).ToList();

        // Without this, an empty picture would pass the checks on all lit pixels.
        Assert.NotEmpty(lit);
        var box = SKRect.Inflate(label.CanvasBounds, 3, 3);
        // Pixels come row by row and the picture is half the canvas size, so index 2 * width + 5
        // is canvas point (10, 4).
        Assert.All(lit, pixel => Assert.True(box.Contains(2 * (pixel.Index % picture.Width), 2 * (pixel.Index / picture.Width))));
        Assert.All(lit, pixel => Assert.Equal(pixel.Item.Red, pixel.Item.Blue));
    }

    [Fact]
    public void Tags_nest_and_a_literal_joined_on_stays_literal()
    {
        // Only Parse reads tags: b keeps the outer colour and turns bold, while the i tag and the
        // joined string stay text.
        var text = Markup.Parse("<color=#102030>a<b>b</b></color>c<i>") + "<b>d";

        var color = new SKColor(0xFF102030);
        Assert.Equal(
            [new("a", color, false), new("b", color, true), new("c<i>", null, false), new("<b>d", null, false)],
            text.Spans);
    }
}
