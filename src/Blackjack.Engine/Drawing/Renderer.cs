using System.Diagnostics;

namespace Blackjack.Engine;

/// <summary>Paints a stage onto any Skia canvas: a window's framebuffer or a picture in memory.</summary>
/// <param name="backdrop">Fills what the canvas leaves of the surface.</param>
/// <param name="gpu">The context that cached art is uploaded to, where there is one.</param>
public sealed class Renderer : IDisposable
{
    readonly Stage stage;
    readonly Sprite backdrop;
    readonly SpriteCache sprites;
    readonly GroupPictures groups;
    readonly DrawList scene = new();
    readonly Damage damage = new();
    readonly Occlusion occlusion = new();
    readonly Painter painter, gatherer;
    HashSet<Look> seen = [], seenNow = [];
    SKNoDrawCanvas? measuring;
    SKSizeI size, artSize;
    long keptAfterTrim;
    int keptArtRevision = -1;

    public Renderer(Stage stage, Sprite backdrop, GRContext? gpu = null)
    {
        (this.stage, this.backdrop, sprites, groups) = (stage, backdrop, new SpriteCache(gpu), new GroupPictures(gpu));
        (painter, gatherer) = (new Painter(sprites), new Painter(sprites));
    }

    /// <summary>
    /// Off for a renderer that only takes pictures beside the one that shows the frames, so that it does not take from
    /// that one the art drawn in the background.
    /// </summary>
    public bool TakesBackgroundArt { get; init; } = true;

    /// <summary>How long the last paint spent laying out the scene, shaping its text included.</summary>
    public TimeSpan LayoutTime { get; private set; }

    /// <summary>How long the last paint spent drawing, after the layout.</summary>
    public TimeSpan DrawingTime { get; private set; }

    /// <summary>
    /// How many pictures the last paint drew itself, rather than finding them in its cache or drawn in the background:
    /// each is time that the frame spent on art.
    /// </summary>
    public int ArtDrawn { get; private set; }

    /// <summary>
    /// The boxes that the last paint painted, in pixels from the top left, none overlapping: one box of the whole surface
    /// where it painted it all.
    /// </summary>
    public IReadOnlyList<SKRectI> PaintedBoxes => damage.Boxes;

    /// <summary>How many of the last paint's groups it drew from their pictures rather than stroke by stroke.</summary>
    public int GroupsFromPictures => groups.Pictured;

    /// <summary>Shapes and paints a sample that nobody sees, so that the first real frame finds that code compiled.</summary>
    public static void WarmUp(TextStyle style, Sprite sprite)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var sprites = new SpriteCache(null);
        using var painter = new Painter(surface.Canvas, sprites, density: 1);
        using var text = new TextLayout("Warm up", style, new Vector2(64), wraps: true);
        painter.Begin(Matrix3x2.Identity, 1, Shade.Normal, SKRectI.Create(64, 64));
        painter.Draw(sprite, SKRect.Create(64, 64));
        text.Draw(painter, SKRect.Create(64, 64), Anchor.Center);
    }

    /// <summary>
    /// Has a driver that builds a drawing program the first time a draw uses it build those of every kind of stroke
    /// that the game draws with, glyphs in <paramref name="text"/> among them: each is drawn once, a few pixels large,
    /// in the top left corner of <paramref name="canvas"/>, a surface of <paramref name="gpu"/> that a renderer then
    /// paints whole. Done before a context's first frame, while the scene is built elsewhere, so that no frame after
    /// it waits for a program.
    /// </summary>
    public static void WarmPrograms(GRContext? gpu, SKCanvas canvas, TextStyle text)
    {
        using var sprites = new SpriteCache(gpu);
        using var warmUp = new ProgramWarmUp(text);
        using (var painter = new Painter(canvas, sprites, density: 1))
            warmUp.DrawAll(painter, SKRectI.Create(ProgramWarmUp.Side, ProgramWarmUp.Side), density: 1);
        gpu?.Flush();
    }

    /// <summary>
    /// Lays the stage out and draws its art as it is now, at the display's size, painting nothing: run on another thread
    /// while a window opens, it leaves the window's renderer little to do for its first frame.
    /// </summary>
    public static Renderer Prepare(Stage stage, Sprite backdrop)
    {
        var prepared = new Renderer(stage, backdrop);
        var size = stage.Display.SurfaceSize;
        using var nothing = new SKNoDrawCanvas(size.Width, size.Height);
        prepared.Paint(nothing);
        stage.NeedsPaint = true;
        return prepared;
    }

    /// <summary>Takes over the art that another renderer has drawn, and disposes of it.</summary>
    public void TakeArtFrom(Renderer prepared)
    {
        sprites.TakeFrom(prepared.sprites);
        artSize = prepared.size;
        prepared.Dispose();
    }

    /// <param name="holdsLastFrame">The canvas still shows this renderer's last frame, so only changes need painting.</param>
    public void Paint(SKCanvas canvas, bool holdsLastFrame = false)
    {
        var display = stage.Display;
        var resized = size != display.SurfaceSize;
        size = display.SurfaceSize;
        if (resized)
        {
            if (artSize != size) sprites.Dispose();
            artSize = size;
            groups.Dispose();
            seen.Clear();
            measuring?.Dispose();
            measuring = new SKNoDrawCanvas(size.Width, size.Height);
        }

        if (resized || keptArtRevision != stage.KeptArtRevision)
        {
            foreach (var (sprite, at, oversample) in stage.KeptArt) sprites.Pin(sprite, at, display.Scale * oversample);
            keptArtRevision = stage.KeptArtRevision;
        }

        stage.MakeCurrent();
        var began = Stopwatch.GetTimestamp();
        scene.Rebuild(stage);
        var laidOut = Stopwatch.GetTimestamp();
        if (TakesBackgroundArt) BackgroundArt.Step(stage, sprites, display.Scale, mostBytes: 4L * size.Width * size.Height);
        DrawNewSprites(display.Scale);
        groups.Update(scene, sprites, display.Scale);
        damage.Compare(scene.Strokes);
        if (resized || !holdsLastFrame) damage.Add(SKRectI.Create(size));

        painter.Open(canvas, display.Scale);
        try
        {
            var showsBackdrop = stage.LowestVisibleLayer() == 0 || size != new SKSizeI(display.Width, display.Height);
            foreach (var box in damage.Boxes)
            {
                if (showsBackdrop) PaintBackdrop(painter, box, display.Scale);
                occlusion.Begin(scene.Strokes, box);
                for (var i = 0; i < scene.Strokes.Count; i++)
                {
                    if (!scene.Strokes[i].Area.IntersectsWith(box)) continue;
                    occlusion.Find(scene.Strokes, i, box);
                    foreach (var piece in occlusion.Pieces)
                        if (scene.Strokes[i].ShowsGroup) groups.Paint(painter, scene.Strokes[i], piece);
                        else Paint(painter, scene.Strokes[i], piece);
                }
            }
        }
        finally
        {
            painter.Close();
        }

        // Counted again only once more art has come since, as what the scene shows may alone be over the budget.
        if (sprites.IsOverBudget(size) && sprites.Bytes > keptAfterTrim)
        {
            CountShownArtAsUsed(display.Scale);
            sprites.EndFrame(size);
            keptAfterTrim = sprites.Bytes;
        }
        else sprites.EndFrame(size);
        stage.NeedsPaint = false;
        ArtDrawn = sprites.TakeDrawnCount();
        (LayoutTime, DrawingTime) = (Stopwatch.GetElapsedTime(began, laidOut), Stopwatch.GetElapsedTime(laidOut));
    }

    /// <summary>Paints into a picture of the display's size.</summary>
    public SKImage Snapshot()
    {
        var whole = stage.Display.SurfaceSize;
        using var surface = SKSurface.Create(new SKImageInfo(whole.Width, whole.Height));
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        groups.Dispose();
        sprites.Dispose();
        painter.Dispose();
        gatherer.Dispose();
        measuring?.Dispose();
    }

    internal static void Paint(Painter painter, in Stroke stroke, SKRectI box)
    {
        painter.Begin(stroke.ToPixels, stroke.Opacity, stroke.Shade, SKRectI.Intersect(stroke.Clip, box));
        if (stroke.Node.Background is { } background) painter.Draw(background, stroke.Size.ToRect());
        (stroke.Node as IDrawn)?.Draw(painter, stroke.Size);
    }

    /// <summary>
    /// Paints what is new since the last frame onto nothing, only to learn which sprites it lacks, and has those drawn
    /// together before the real paint needs them one by one.
    /// </summary>
    void DrawNewSprites(float scale)
    {
        seenNow.Clear();
        sprites.IsGathering = true;
        gatherer.Open(measuring!, scale);
        try
        {
            if (seen.Count == 0) PaintBackdrop(gatherer, SKRectI.Create(size), scale);
            foreach (var stroke in scene.Strokes)
                if (!stroke.ShowsGroup) Gather(stroke);
            foreach (var group in scene.Groups)
                foreach (var inner in group.Strokes) Gather(inner);
            foreach (var (sprite, ahead) in stage.ArtAhead) sprites.Get(sprite, ahead, scale);
            stage.ArtAhead.Clear();
        }
        finally
        {
            sprites.IsGathering = false;
            gatherer.Close();
        }

        (seen, seenNow) = (seenNow, seen);
        sprites.DrawGathered();
    }

    /// <summary>
    /// Paints the whole scene onto nothing, so that the art that it shows counts as used now: a screen under a popup
    /// paints nothing while it stays still, yet must not be let go and drawn again when the popup moves over it. So is
    /// the art of a screen that an opaque one covers, such as the table under an ad, which shows again when it closes.
    /// </summary>
    void CountShownArtAsUsed(float scale)
    {
        List<(Sprite Sprite, Vector2 Size, int Oversample)> covered = [];
        for (var i = 0; i < stage.LowestVisibleLayer(); i++) ScreenArt.Collect(stage.Layers[i], covered);
        foreach (var (sprite, at, oversample) in covered) sprites.Keep(sprite, at, scale * oversample);

        sprites.IsGathering = true;
        gatherer.Open(measuring!, scale);
        try
        {
            foreach (var stroke in scene.Strokes)
                if (!stroke.ShowsGroup) Paint(gatherer, stroke, stroke.Area);
            foreach (var group in scene.Groups)
                foreach (var inner in group.Strokes) Paint(gatherer, inner, inner.Area);
        }
        finally
        {
            sprites.IsGathering = false;
            gatherer.Close();
        }
    }

    void Gather(in Stroke stroke)
    {
        var look = Look.Of(stroke);
        if (!seenNow.Add(look) || seen.Contains(look)) return;
        sprites.PinsWhatItGets = stage.IsKept(stroke.Node);
        Paint(gatherer, stroke, stroke.Area);
        sprites.PinsWhatItGets = false;
    }

    void PaintBackdrop(Painter painter, SKRectI box, float scale)
    {
        painter.Begin(Matrix3x2.CreateScale(scale), 1, Shade.Normal, box);
        painter.Draw(backdrop, SKRect.Create(size.Width / scale, size.Height / scale));
    }

    /// <summary>
    /// What of a stroke decides the sprites that it needs: not where it is, how faded or how clipped, so that art that only
    /// moves or fades is not painted onto nothing again at every frame.
    /// </summary>
    readonly record struct Look(Node Node, int Revision, Vector2 Size, Vector4 Turn)
    {
        public static Look Of(in Stroke stroke)
        {
            var m = stroke.ToPixels;
            return new Look(stroke.Node, stroke.Revision, stroke.Size, new Vector4(m.M11, m.M12, m.M21, m.M22));
        }
    }
}
