/*
 * Checks that repainting only the damaged parts of a frame gives the same pixels as painting it
 * whole. Most tests build a scene, paint it once onto a surface, then change it frame by frame and
 * hand each frame to PaintsAsWhole, which paints the changes over the last frame and compares with
 * a fresh renderer. That surface must therefore hold the previous frame throughout. One test feeds
 * hand-made strokes straight to Damage and checks the boxes it reports, and the halo test also
 * marks pixels to see which are left alone.
 */
namespace Blackjack.Engine.Tests;

public class DamageTests : StageTest
{
    /// <summary>
    /// Five bars, 72 degrees apart and 6 to 10 wide, so no turn short of a full one looks the same
    /// and a stale part would show.
    /// </summary>
    static readonly Sprite Rays = Sprite.Drawing("Rays", 100, 100, canvas =>
    {
        using var fill = new SKPaint { Color = new SKColor(0x80FFC040), IsAntialias = true };
        for (var ray = 0; ray < 5; ray++)
        {
            canvas.DrawRect(48, 0, 6 + ray, 50, fill);
            canvas.RotateDegrees(72, 50, 50);
        }
    });

    // Within its inscribed circle, so that its damage may be the circle's.
    static readonly Sprite Sun = Sprite.Round("Sun", 100, canvas =>
    {
        using var fill = new SKPaint { Color = new SKColor(0x90FF8020), IsAntialias = true };
        canvas.DrawCircle(50, 50, 20, fill);
        for (var ray = 0; ray < 7; ray++)
        {
            // The bar's outer corners lie 3 across and 48 up from the centre, about 48.1 away,
            // which keeps them inside the circle of radius 50 at every turn.
            canvas.DrawRect(47, 2, 6, 40, fill);
            canvas.RotateDegrees(360 / 7f, 50, 50);
        }
    });

    [Fact]
    public void Painting_only_what_changed_leaves_the_pixels_of_a_whole_paint()
    {
        // Turning ornaments that reach over a list scrolling under them, a badge on the list, and a card far apart.
        var list = Show(new Column(gap: 12)).At(Anchor.TopLeft);
        for (var row = 0; row < 12; row++)
            list.Add(new Node { Background = Sprite.Solid(new SKColor(0xFF203040 + (uint)row * 0x0A0A00)) }.Sized(900, 110));
        var rays = Show(new Image(Rays, 700)).At(Anchor.TopLeft);
        rays.Position = new Vector2(200, 100);
        var sun = Show(new Image(Sun, 420) { Scale = 1.3f }).At(Anchor.TopLeft);
        sun.Position = new Vector2(500, 700);
        var badge = Show(new Node { Background = Sprite.Solid(SKColors.Crimson), Opacity = 0.6f }.Sized(150, 90)).At(Anchor.TopLeft);
        var card = Show(new Node { Background = Sprite.Solid(SKColors.Ivory) }.Sized(120, 170)).At(Anchor.TopLeft);
        card.Position = new Vector2(800, 1600);

        using var partial = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        var size = Stage.Display.SurfaceSize;
        using var screen = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        // The first paint is a whole one: the later ones add only changes and need a complete
        // frame beneath them.
        partial.Paint(screen.Canvas);
        for (var frame = 1; frame <= 12; frame++)
        {
            rays.Rotation = frame * 11;
            sun.Rotation = frame * -17;
            list.Position = new Vector2(0, 300 - frame * 37);
            badge.Position = new Vector2(60 * frame, 250 + 40 * frame);
            // The card moves on frames 3, 6, 9 and 12 only, so the other frames test that a still
            // node far from the changes is kept.
            if (frame % 3 == 0) card.Position += new Vector2(-50, -90);
            Play();
            PaintsAsWhole(partial, screen, frame).Dispose();
        }
    }

    // Rows that come into view or leave it between two strokes leave their order as it was; a swap of places does not.
    [Fact]
    public void Strokes_that_trade_places_are_painted_where_they_overlap()
    {
        var holder = Show(new Node().At(Anchor.TopLeft));
        var colours = new[] { SKColors.Teal, SKColors.Crimson, SKColors.Gold, SKColors.Olive, SKColors.Ivory, SKColors.Navy };
        // Each card is 300 by 200 and sits 80 right and 60 down from the one before, so it
        // overlaps its next three neighbours. The see-through colours make the painting order
        // visible wherever two overlap.
        var cards = colours.Select((colour, i) => new Node { Background = Sprite.Solid(colour.WithAlpha(0xC0)) }
            .Sized(300, 200).At(Anchor.TopLeft).With(card => card.Position = new Vector2(80 * i, 60 * i))).ToArray();
        holder.AddRange(cards);

        using var partial = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        var size = Stage.Display.SurfaceSize;
        using var screen = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        partial.Paint(screen.Canvas);
        // In turn: the halves trade places, pairs of neighbours swap, the order is reversed, and
        // the first order returns.
        int[][] orders = [[3, 4, 5, 0, 1, 2], [1, 0, 2, 3, 5, 4], [5, 4, 3, 2, 1, 0], [0, 1, 2, 3, 4, 5]];
        for (var frame = 0; frame < orders.Length; frame++)
        {
            // No card changes its position here, only its place among the children, so the damage
            // has to come from the order alone.
            foreach (var card in orders[frame]) holder.Add(cards[card]);
            Play();
            PaintsAsWhole(partial, screen, frame + 1).Dispose();
        }
    }

    // What a solid shelf hides needs no paint, unless something over it came, changed or went.
    [Fact]
    public void A_solid_shelf_over_a_scrolling_list_is_painted_as_a_whole_paint_would()
    {
        var list = Show(new Column(gap: 12)).At(Anchor.TopLeft);
        // Fourteen rows of 110 with gaps of 12 make 1696, so the list runs beneath the whole
        // shelf, from 1001 to 1301, in every frame.
        for (var row = 0; row < 14; row++)
            list.Add(new Node { Background = Sprite.Solid(new SKColor(0xC0203040 + (uint)row * 0x0A0A00)) }.Sized(900, 110));
        var shelf = Show(new Node { Background = Sprite.Solid(Shelf) }.Sized(1080, 300).At(Anchor.TopLeft));
        shelf.Position = new Vector2(0, 1001);
        var name = new Label("Ann", Plain).Sized(300, 80);
        shelf.Add(name);
        var badge = Show(new Node { Background = Sprite.Solid(SKColors.Crimson), Opacity = 0.6f }.Sized(150, 90)).At(Anchor.TopLeft);

        using var partial = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        var size = Stage.Display.SurfaceSize;
        using var screen = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        partial.Paint(screen.Canvas);
        for (var frame = 1; frame <= 8; frame++)
        {
            list.Position = new Vector2(0, 300 - frame * 37);
            // A change on the shelf itself has to be painted although the rows behind it stay
            // hidden.
            if (frame == 3) name.Text = "Bob";
            badge.Position = new Vector2(100 + 20 * frame, 1050);
            // The badge lies on the shelf, goes on frame 5 and is back on frame 6, so both its
            // leaving and its coming must repaint the shelf under it.
            badge.Active = frame != 5;
            Play();
            PaintsAsWhole(partial, screen, frame).Dispose();
        }
    }

    static readonly Sprite Halo = Sprite.Surface("Halo", (canvas, box) =>
    {
        using var fill = new SKPaint { Color = new SKColor(0x90FFD060), IsAntialias = true };
        canvas.DrawOval(box, fill);
    });

    // Opaque but for corners rounded to 40.
    static readonly Sprite Face = Sprite.Surface("Face", (canvas, box) =>
    {
        using var fill = new SKPaint { Color = SKColors.SeaGreen, IsAntialias = true };
        canvas.DrawRoundRect(box, 40, 40, fill);
    }, solidCorners: 40);

    /// <summary>
    /// Both share a name and a size and differ only in colour, so a swap has to be noticed from the
    /// sprite itself.
    /// </summary>
    static readonly Sprite[] Twinkles = [.. new[] { SKColors.Gold, SKColors.White }.Select(colour => Sprite.Drawing("Twinkle", 40, 40, canvas =>
    {
        using var fill = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawCircle(20, 20, 16, fill);
    }))];

    // A halo that pulses behind an opaque banner repaints only what shows of it, while what changes on the banner shows.
    [Fact]
    public void A_halo_pulsing_behind_a_solid_banner_is_painted_as_a_whole_paint_would()
    {
        var halo = Show(new Image(Halo) { Tint = SKColors.Gray }.Sized(1000, 400).At(Anchor.Center));
        var banner = Show(new Image(Face) { Opacity = 0.5f }.Sized(800, 150).At(Anchor.Center));
        var twinkle = new Image(Twinkles[0]).At(Anchor.Left, 20);
        var caption = new Label("Win", Plain).Sized(300, 80);
        banner.AddRange([twinkle, caption]);

        using var partial = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        var size = Stage.Display.SurfaceSize;
        using var screen = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        partial.Paint(screen.Canvas);
        for (var frame = 1; frame <= 10; frame++)
        {
            halo.Tint = SKColors.Gray.Mix(SKColors.White, frame / 10f);
            // On frame 1 the banner is half see-through and the halo shows through it; from frame
            // 2 on it hides what lies behind its face.
            if (frame == 2) banner.Opacity = 1;
            // Frame 3 picks white, 6 gold and 9 white. As the twinkle is hidden on frame 8, it
            // returns on frame 9 with another sprite.
            if (frame % 3 == 0) twinkle.Sprite = Twinkles[frame / 3 % 2];
            if (frame == 5) caption.Text = "Push";
            twinkle.Active = frame != 8;
            Play();
            PaintsAsWhole(partial, screen, frame).Dispose();
        }

        // Marks left on the screen show what the next pulse repaints: the halo around the banner, not the banner's face.
        var (face, around) = (Pixel(banner, new Vector2(400, 75)), Pixel(banner, new Vector2(400, -80)));
        // The marks go straight onto the surface, unknown to the renderer, so one vanishes only if
        // its pixel is repainted. The halo reaches 125 above the banner, so the point 80 above it
        // lies within the halo.
        using (var mark = new SKPaint { Color = SKColors.Magenta })
            foreach (var at in new[] { face, around }) screen.Canvas.DrawRect(at.X, at.Y, 1, 1, mark);
        halo.Tint = SKColors.Gray;
        Play();
        partial.Paint(screen.Canvas, holdsLastFrame: true);
        using var shown = SKBitmap.FromImage(screen.Snapshot());
        // The mark on the face survives, as nothing there was repainted; the one over the halo
        // alone is painted away.
        Assert.Equal(SKColors.Magenta, shown.GetPixel(face.X, face.Y));
        Assert.NotEqual(SKColors.Magenta, shown.GetPixel(around.X, around.Y));
    }

    /// <summary>
    /// Turns a point measured from the node's top left corner into a pixel of the surface, by the
    /// display's scale and origin; fractions are cut off.
    /// </summary>
    SKPointI Pixel(Node node, Vector2 at)
    {
        var display = Stage.Display;
        var box = node.CanvasBounds;
        var point = display.Origin + (new Vector2(box.Left, box.Top) + at) * display.Scale;
        return new SKPointI((int)point.X, (int)point.Y);
    }

    [Fact]
    public void A_scrolled_list_of_spaced_rows_is_one_box_apart_from_an_ornament()
    {
        var (ornament, pinned) = (new Node(), new Node());
        // Both frames use the same nodes, so a row's stroke can be matched with its own earlier
        // one.
        var rows = Enumerable.Range(0, 12).Select(_ => new Node()).ToArray();
        var damage = new Damage();
        // This comparison only supplies the frame that the next one is measured against.
        damage.Compare(Frame(0, turn: 0));
        damage.Compare(Frame(10, turn: 1));

        // The ornament's box, and the list's from the first row's new top to the solid copy pinned over the foot.
        var list = new SKRectI(20, 250, 520, 800);
        // Scrolled by 10, the first row's top goes from 260 to 250, and the tenth row enters at
        // 898. The changes would reach down to 900, but the unchanged solid copy covers everything
        // from 800. The ornament ends at 200, 50 above the list, and keeps a box of its own.
        Assert.Equal([SKRectI.Create(300, 0, 200, 200), list], damage.Boxes.OrderBy(box => box.Top));

        // A row comes into view at the foot, under a copy of one pinned there, which does not change.
        List<Stroke> Frame(int scrolled, int turn)
        {
            // The ornament's area stays the same, so its revision alone tells that it changed.
            var strokes = new List<Stroke> { Still(ornament, SKRectI.Create(300, 0, 200, 200)) with { Revision = turn } };
            foreach (var (row, i) in rows.Select((row, i) => (row, i)))
                if (SKRectI.Intersect(SKRectI.Create(20, 260 + i * 72 - scrolled, 500, 64), new SKRectI(0, 0, 540, 900)) is { IsEmpty: false } area)
                    strokes.Add(Still(row, area));
            strokes.Add(Still(pinned, new SKRectI(0, 800, 540, 900)) with { Covers = new SKRectI(0, 800, 540, 900) });
            return strokes;
        }

        static Stroke Still(Node node, SKRectI area) =>
            new(node, 0, new Vector2(area.Width, area.Height), Matrix3x2.CreateTranslation(area.Left, area.Top), 1, Shade.Normal, area, area);
    }

    // Paints what changed onto the screen, holds it to a whole paint of the same frame, and gives that paint.
    SKBitmap PaintsAsWhole(Renderer partial, SKSurface screen, int frame)
    {
        // Relies on the screen holding the frame that this same renderer painted last; a skipped
        // frame would leave old pixels behind.
        partial.Paint(screen.Canvas, holdsLastFrame: true);
        // A new renderer has no earlier frame to build on, so its picture is the measure. The
        // caller has to dispose the bitmap returned.
        using var whole = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        var expected = SKBitmap.FromImage(whole.Snapshot());
        using var shown = SKBitmap.FromImage(screen.Snapshot());
        Assert.True(expected.Pixels.SequenceEqual(shown.Pixels), $"Frame {frame} differs from a whole paint.");
        return expected;
    }

    /// <summary>
    /// Also the background of the scroll view below, where Bar takes each pixel of another colour
    /// for the bar.
    /// </summary>
    static readonly SKColor Shelf = new(0xFF102030);

    // The bar moves as the list scrolls and shrinks as rows are added below the view.
    [Fact]
    public void A_scroll_bar_is_painted_where_a_whole_paint_puts_it()
    {
        var rows = new Column(gap: 10);
        var list = Show(new ScrollView(rows) { Background = Sprite.Solid(Shelf) }.Sized(800, 1200));
        // Twelve rows of 150 with gaps of 10 make 1910 in a view of 1200, so there is something to
        // scroll from the start and MaxOffset, a divisor below, is not zero.
        for (var row = 0; row < 12; row++) rows.Add(new Node { Background = Sprite.Solid(SKColors.Teal) }.Sized(700, 150));

        using var partial = new Renderer(Stage, Sprite.Solid(SKColors.Black));
        var size = Stage.Display.SurfaceSize;
        using var screen = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        partial.Paint(screen.Canvas);
        for (var frame = 1; frame <= 8; frame++)
        {
            // Growing and scrolling take turns, so each frame tests one cause of a changed bar.
            // The four scrolls add up to 520, well within the range.
            if (frame % 2 == 0) list.Offset += 130;
            else rows.Add(new Node { Background = Sprite.Solid(SKColors.Olive) }.Sized(700, 150));
            Play();
            using var expected = PaintsAsWhole(partial, screen, frame);
            var height = list.ActualSize.Y;
            // The bar takes the share of the view that the view takes of the content. After frame
            // 1 the content is 2070, so the length is 1200 * 1200 / 2070, about 696.
            var length = height * height / (height + list.MaxOffset);
            var (start, lit) = Bar(expected);
            Assert.InRange(lit - length * Stage.Display.Scale, -2, 2);
            // The bar's free way is shared out by the offset: on frame 2, 504 * 130 / 870 puts it
            // about 75 below the top. Two pixels either way allow for rounding at the ends.
            Assert.InRange(start - (height - length) * list.Offset / list.MaxOffset * Stage.Display.Scale, -2, 2);
        }

        // Where the bar begins below the top of the list, and its length, in pixels down the middle of its strip.
        (int Start, int Length) Bar(SKBitmap picture)
        {
            var display = Stage.Display;
            var box = list.CanvasBounds;
            // This column runs 9 units inside the right edge, beyond the rows, which are 700 wide
            // in a list of 800, so only the bar can differ from the background.
            var x = (int)(display.Origin.X + (box.Right - 9) * display.Scale);
            var (top, bottom) = ((int)(display.Origin.Y + box.Top * display.Scale), (int)(display.Origin.Y + box.Bottom * display.Scale));
            var lit = Enumerable.Range(top, bottom - top).Where(y => picture.GetPixel(x, y) != Shelf).ToList();
            return (lit[0] - top, lit.Count);
        }
    }
}
