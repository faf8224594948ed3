/*
 * Checks that painting only what changed leaves the same picture as painting everything, and that
 * the boxes reported as painted cover all the pixels that changed. The tests step a game at ten
 * frames a second, or turn a node by hand, and compare bitmaps after a paint. TwoPaints keeps one
 * bitmap that is patched from frame to frame and one that is repainted whole, each with its own
 * renderer. The window test instead copies the reported boxes from a painted bitmap to a second
 * one that stands for the screen.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Blackjack.Game.Tests;

public class RepaintTests
{
    [Fact]
    public void Painting_only_what_changed_gives_the_same_picture_as_painting_it_all()
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 });
        using var paints = new TwoPaints(game.Stage);
        game.Stepped += () =>
        {
            // The patched bitmap is left alone when the stage asks for no paint, yet the
            // comparison runs on every frame. A change that fails to ask for a paint is therefore
            // caught too, as the patched picture goes stale.
            if (game.Stage.NeedsPaint) paints.PaintChanges();
            paints.PaintWhole();
            Assert.True(
                Match(paints.Patched.GetPixelSpan(), paints.Whole.GetPixelSpan()),
                $"Frame {game.Stage.Clock.Frame} differs.\n{game.Describe()}");
        };

        game.SkipTutorials().JoinHourly();
        game.Stack("8", "K", "8", "9", "3", "K", "K").Bet(60).Tap("dealButton").Tap("splitButton").Tap("doubleButton").Settle();
        game.Tap("rankButton").Wait(1).Scroll(3).Wait(1).Tap("closeButton").Tap("leaveButton").Wait(1);
    }

    // At this size wheel steps leave the list between pixels, by a half and then by a quarter: its rows are still drawn
    // from their pictures, which a step onto an odd pixel would lose, and the frame is what a whole repaint gives.
    [Fact]
    public void Rows_scrolled_part_of_a_pixel_are_drawn_from_their_pictures()
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 });
        using var paints = new TwoPaints(game.Stage);
        game.Stepped += () =>
        {
            if (game.Stage.NeedsPaint) paints.PaintChanges();
        };

        game.SkipTutorials().JoinHourly().Wait(10).Tap("rankButton").Wait(1);
        var board = UIManager.instance.hourlyResultPanel;
        var list = board.ShownNodes().OfType<ScrollView>().Single();
        foreach (var notches in (float[])[1, 0.3f, 2])
        {
            game.Scroll(notches).Step();
            var pixels = list.Offset * game.Stage.Display.Scale;
            // On a whole pixel the case under test would not arise, so an offset that happens to
            // land on one fails here rather than pass unnoticed.
            Assert.NotEqual(MathF.Round(pixels), pixels);
            var inView = board.genratePlayerinfo.Count(row => row.IsShown && row.CanvasBounds.IntersectsWith(list.CanvasBounds));
            Assert.True(inView > 3, $"Only {inView} rows in view.");
            var pictured = paints.Patcher.GroupsFromPictures;
            // Each row in view must account for at least one group drawn from its picture; other
            // groups may add to the count.
            Assert.True(pictured >= inView, $"{pictured} of {inView} rows in view drawn from their pictures.");
            paints.PaintWhole();
            Assert.True(
                paints.Patched.GetPixelSpan().SequenceEqual(paints.Whole.GetPixelSpan()),
                $"The frame at {list.Offset} differs from a whole repaint.");
        }
    }

    // The loading screen's rays lie within their circle, so that at any angle turning them repaints only its square,
    // not the box round the turned picture.
    [Fact]
    public void The_loading_screens_turning_rays_repaint_only_their_circle()
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 });
        using var paints = new TwoPaints(game.Stage);
        var rays = Loading_Start.Instance.ShownNodes().OfType<Image>().Single(image => image.Sprite?.Name == "Rays");
        // The width of the rays in pixels, with 6 to spare for smoothed edges: 200 units at a
        // scale of 0.5 allow 106.
        var side = (int)MathF.Ceiling(rays.Size.X * game.Stage.Display.Scale) + 6;
        // The first paint fills the empty bitmap, so its boxes are not checked. After it only the
        // rays change, as the game is not stepped.
        paints.PaintChanges();
        // The turns add up to 20° and then 45° from the start. At 45° the box round a turned
        // square is about 1.41 times as wide as the square, so 100 pixels would become 142 and
        // break the limit.
        foreach (var degrees in (float[])[20, 25])
        {
            rays.Rotation += degrees;
            paints.PaintChanges();
            Assert.All(paints.Patcher.PaintedBoxes, box => Assert.True(box.Width <= side && box.Height <= side, $"{box} at {rays.Rotation}°."));
            paints.PaintWhole();
            Assert.True(paints.Patched.GetPixelSpan().SequenceEqual(paints.Whole.GetPixelSpan()), $"The rays at {rays.Rotation}° differ.");
        }
    }

    [Fact]
    public void A_window_that_is_shown_only_the_painted_boxes_shows_every_frame_whole()
    {
        using var game = TestGame.Start(TestGame.Options with { Fps = 10 });
        game.Stage.Display.SurfaceSize = new SKSizeI(300, 480);
        using Renderer renderer = new(game.Stage, Theme.Night);
        SKBitmap back = new(), window = new();
        game.Stepped += () =>
        {
            var size = game.Stage.Display.SurfaceSize;
            // Both bitmaps start empty, so the first step creates them here, before anything is
            // painted. After a resize the magenta remains wherever no box is copied, which makes a
            // missed pixel show up in the comparison.
            if (back.Width != size.Width || back.Height != size.Height)
            {
                (back, window) = (Replace(back, size), Replace(window, size));

                // What a window shows after it is resized is anyone's guess.
                window.Erase(SKColors.Magenta);
            }

            if (!game.Stage.NeedsPaint) return;
            // A new canvas for each paint loses nothing, because the last frame lives in the
            // bitmap under it.
            using (SKCanvas canvas = new(back)) renderer.Paint(canvas, holdsLastFrame: true);
            foreach (var box in renderer.PaintedBoxes) Copy(back, window, box);
            Assert.True(
                back.GetPixelSpan().SequenceEqual(window.GetPixelSpan()),
                $"Frame {game.Stage.Clock.Frame} painted outside its boxes.\n{game.Describe()}");
        };

        try
        {
            game.SkipTutorials().JoinHourly();
            game.Stack("8", "K", "8", "9", "3", "K", "K").Bet(60).Tap("dealButton").Tap("splitButton").Settle();
            game.Tap("rankButton").Wait(1).Scroll(3).Wait(1);
            game.Stage.Display.SurfaceSize = new SKSizeI(360, 480);
            // Asks for a paint at the new size, so that the next step fills the new bitmaps and
            // compares them.
            game.Stage.NeedsPaint = true;
            game.Wait(1).Scroll(-2).Wait(1).Tap("closeButton").Tap("leaveButton").Wait(1);
        }
        finally
        {
            // The handler swaps these bitmaps on a resize, so they cannot be using variables.
            // Replace has disposed the earlier ones, and this disposes the last pair.
            back.Dispose();
            window.Dispose();
        }
    }

    /// <summary>A small window's frames painted twice: from what changed, on the last frame, and whole.</summary>
    sealed class TwoPaints : IDisposable
    {
        public readonly SKBitmap Patched = new(300, 480), Whole = new(300, 480);
        /// <summary>
        /// Separate renderers, so that whole paints do not disturb what the patcher remembers of
        /// its last frame.
        /// </summary>
        public readonly Renderer Patcher, Painter;
        readonly SKCanvas patchedCanvas, wholeCanvas;

        public TwoPaints(Stage stage)
        {
            // The stage must have the size of the two bitmaps, or the pictures would not fill
            // them.
            stage.Display.SurfaceSize = new SKSizeI(300, 480);
            (patchedCanvas, wholeCanvas) = (new(Patched), new(Whole));
            (Patcher, Painter) = (new(stage, Theme.Night), new(stage, Theme.Night));
        }

        public void PaintChanges() => Patcher.Paint(patchedCanvas, holdsLastFrame: true);

        public void PaintWhole() => Painter.Paint(wholeCanvas);

        public void Dispose()
        {
            Patcher.Dispose();
            Painter.Dispose();
            patchedCanvas.Dispose();
            wholeCanvas.Dispose();
            Patched.Dispose();
            Whole.Dispose();
        }
    }

    static SKBitmap Replace(SKBitmap old, SKSizeI size)
    {
        old.Dispose();
        return new SKBitmap(size.Width, size.Height);
    }

    /// <summary>
    /// Copies the box row by row. Both bitmaps must have the same size and pixel format, as one
    /// offset serves for both.
    /// </summary>
    static void Copy(SKBitmap from, SKBitmap to, SKRectI box)
    {
        box.Intersect(SKRectI.Create(from.Width, from.Height));
        var source = from.GetPixelSpan();
        var shown = to.GetPixelSpan();
        // Lays a writable span over the window bitmap's own memory, so that the rows copied below
        // land in the bitmap itself.
        var target = MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(shown), shown.Length);
        var width = box.Width * from.BytesPerPixel;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            // With 4 bytes to a pixel and 1200 to a row, a box whose left is 10 starts its row 2
            // at byte 2440.
            var start = y * from.RowBytes + box.Left * from.BytesPerPixel;
            source.Slice(start, width).CopyTo(target.Slice(start, width));
        }
    }

    // A clip can change how an edge is smoothed, but only by a shade.
    static bool Match(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        // Jumps from one differing byte to the next, which is quick where the pictures are mostly
        // equal. A difference of 24 in a channel passes and 25 fails. When the rest is equal, the
        // prefix is as long as the span and the loop ends. Both spans must have the same length.
        for (int i; (i = one.CommonPrefixLength(other)) < one.Length; one = one[(i + 1)..], other = other[(i + 1)..])
            if (Math.Abs(one[i] - other[i]) > 24) return false;
        return true;
    }
}
