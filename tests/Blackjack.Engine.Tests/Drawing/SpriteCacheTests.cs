/*
 * Checks which sprites the cache lets go when a screen's budget is overrun, and which it keeps.
 * Art builds sprites that count their drawings by name and push a fake clock forward while they
 * draw, so a test decides how slow a sprite seems. A test gets sprites, closes the frame with
 * EndFrame, and gets them again: a count that has grown means that the sprite had been let go in
 * between.
 */
using Microsoft.Extensions.Time.Testing;

namespace Blackjack.Engine.Tests;

public class SpriteCacheTests
{
    static readonly SKSizeI Screen = new(100, 100);
    /// <summary>
    /// 500 by 500 pixels at four bytes each come to 1,000,000 bytes at density 1.
    /// </summary>
    static readonly Vector2 Side = new(500);

    /// <summary>
    /// Stands still except where Art advances it, so measured drawing times are exact however fast
    /// the machine is.
    /// </summary>
    readonly FakeTimeProvider time = new();
    readonly Dictionary<string, int> drawings = [];

    [Fact]
    public void Art_slow_to_draw_outlasts_quick_art_used_since_and_draws_the_same_when_it_comes_back()
    {
        // Each sprite is about a megabyte, and the budget at this screen size is ten.
        using var cache = new SpriteCache(null, time);
        var felt = Art("Felt", SKColors.DarkGreen, TimeSpan.FromMilliseconds(20));
        var chips = Enumerable.Range(0, 12).Select(chip => Art($"Chip{chip}", SKColors.Crimson, TimeSpan.Zero)).ToArray();
        using var first = Pixels(cache.Get(felt, Side, 1));
        cache.EndFrame(Screen);
        foreach (var chip in chips)
        {
            cache.Get(chip, Side, 1);
            cache.EndFrame(Screen);
        }

        using var again = Pixels(cache.Get(felt, Side, 1));
        cache.Get(chips[0], Side, 1);
        // Felt and twelve chips make thirteen megabytes, so something had to go: the oldest quick
        // chip was drawn a second time, the older but slower felt was not.
        Assert.Equal((1, 2), (drawings["Felt"], drawings["Chip0"]));

        // Once it has stood unused long enough, it goes too, and draws the same again.
        for (var frame = 0; frame < 30 * 600; frame++)
        {
            cache.Get(chips[frame % chips.Length], Side, 1);
            cache.EndFrame(Screen);
        }

        using var redrawn = Pixels(cache.Get(felt, Side, 1));
        Assert.Equal(2, drawings["Felt"]);
        Assert.True(first.Pixels.SequenceEqual(redrawn.Pixels));
    }

    [Fact]
    public void Art_slow_to_draw_goes_before_the_budget_is_overrun_by_quick_art_that_a_frame_shows()
    {
        using var cache = new SpriteCache(null, time);
        var felt = Art("Felt", SKColors.DarkGreen, TimeSpan.FromMilliseconds(20));
        cache.Get(felt, Side, 1);
        cache.EndFrame(Screen);
        // Ten chips got within one frame fill the budget by themselves, so felt would be the
        // eleventh megabyte. Its slowness does not save it here.
        foreach (var chip in Enumerable.Range(0, 10)) cache.Get(Art($"Chip{chip}", SKColors.Crimson, TimeSpan.Zero), Side, 1);
        cache.EndFrame(Screen);

        cache.Get(felt, Side, 1);
        Assert.Equal(2, drawings["Felt"]);
    }

    [Fact]
    public void Pinned_art_stays_however_much_art_comes_after_it_and_leaves_the_budget_to_the_rest()
    {
        using var cache = new SpriteCache(null, time);
        var pinned = Enumerable.Range(0, 3).Select(each => Art($"Lobby{each}", SKColors.Gold, TimeSpan.Zero)).ToArray();
        var chips = Enumerable.Range(0, 9).Select(chip => Art($"Chip{chip}", SKColors.Crimson, TimeSpan.Zero)).ToArray();
        // Both ways of pinning are used: the first sprite by Pin, the other two by being got while
        // PinsWhatItGets is on. The flag goes off again before the chips, which must count against
        // the budget.
        cache.Pin(pinned[0], Side, 1);
        cache.PinsWhatItGets = true;
        foreach (var sprite in pinned) cache.Get(sprite, Side, 1);
        cache.PinsWhatItGets = false;
        cache.EndFrame(Screen);

        // Twelve megabytes in all, of which the nine unpinned fit the budget of ten: nothing is let go.
        foreach (var chip in chips)
        {
            cache.Get(chip, Side, 1);
            cache.EndFrame(Screen);
        }

        // A second round over the chips would draw again any that had been let go, so counts of 1
        // prove that the nine stayed.
        foreach (var chip in chips) cache.Get(chip, Side, 1);
        Assert.All(chips, chip => Assert.Equal(1, drawings[chip.Name]));

        // Long unused among art that overruns the budget, it stays.
        for (var frame = 0; frame < 600; frame++)
        {
            // Each card has a new name and so is new art: 600 megabytes pass through the cache.
            cache.Get(Art($"Card{frame}", SKColors.Navy, TimeSpan.Zero), Side, 1);
            cache.EndFrame(Screen);
        }

        foreach (var sprite in pinned) cache.Get(sprite, Side, 1);
        Assert.All(pinned, sprite => Assert.Equal(1, drawings[sprite.Name]));
    }

    Sprite Art(string name, SKColor color, TimeSpan drawingTime) => Sprite.Drawing(name, Side.X, Side.Y, canvas =>
    {
        drawings[name] = drawings.GetValueOrDefault(name) + 1;
        // Advanced inside the drawing callback, so the time falls between the start and the end of
        // the drawing.
        time.Advance(drawingTime);
        using var fill = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(Side.X / 2, Side.Y / 2, Side.X / 2 - 10, fill);
    });

    /// <summary>
    /// Copies the pixels out, so a picture can still be compared after the cache has let its entry
    /// go.
    /// </summary>
    static SKBitmap Pixels(SpriteCache.Entry entry) => SKBitmap.FromImage(entry.Image);
}
