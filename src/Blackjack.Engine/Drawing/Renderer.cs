namespace Blackjack.Engine;

/// <summary>Paints a stage onto any Skia canvas: a window's framebuffer or a picture in memory.</summary>
/// <param name="backdrop">Fills what the canvas leaves of the surface.</param>
/// <param name="gpu">The context that cached art is uploaded to, where there is one.</param>
public sealed class Renderer(Stage stage, Sprite backdrop, GRContext? gpu = null) : IDisposable
{
    // Room for shadows and badges that reach outside a row that is itself out of view.
    const float CullMargin = 48;

    readonly SpriteCache sprites = new(gpu);
    SKSizeI cachedFor;

    public void Paint(SKCanvas canvas)
    {
        var display = stage.Display;
        if (cachedFor != display.SurfaceSize) sprites.Dispose();
        cachedFor = display.SurfaceSize;
        stage.MakeCurrent();

        var painter = new Painter(canvas, sprites, display.Scale);
        var toPixels = Matrix3x2.CreateScale(display.Scale) * Matrix3x2.CreateTranslation(display.Origin);
        var layers = stage.Layers;
        var lowest = stage.LowestVisibleLayer();
        if (lowest == 0 || cachedFor != new SKSizeI(display.Width, display.Height))
        {
            painter.Begin(Matrix3x2.CreateScale(display.Scale), 1, Shade.Normal);
            painter.Draw(backdrop, SKRect.Create(cachedFor.Width / display.Scale, cachedFor.Height / display.Scale));
        }

        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(display.Origin.X, display.Origin.Y, display.Width, display.Height));
        for (var i = lowest; i < layers.Count; i++)
        {
            var parent = layers[i].Parent;
            parent?.ArrangeOnPath();
            Paint(painter, layers[i], (parent?.ToCanvas ?? Matrix3x2.Identity) * toPixels, parent?.OpacityOnScreen ?? 1, Shade.Normal, null);
        }

        canvas.Restore();
        painter.End();
        sprites.EndFrame(cachedFor);
        stage.NeedsPaint = false;
    }

    /// <summary>Paints into a picture of the display's size.</summary>
    public SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(stage.Display.SurfaceSize.Width, stage.Display.SurfaceSize.Height));
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    public void Dispose() => sprites.Dispose();

    static void Paint(Painter painter, Node node, Matrix3x2 parentToPixels, float opacity, Shade shade, SKRect? clip)
    {
        opacity *= node.Opacity;
        if (opacity < 0.004f || node.Scale == 0) return;
        var toPixels = node.ToParent * parentToPixels;
        var size = node.SlotSize;
        if (clip is { } view && size != Vector2.Zero && !view.IntersectsWithInclusive(toPixels.Map(size))) return;

        shade = node.Shade ?? shade;
        painter.Begin(toPixels, opacity, shade);
        if (node.Background is { } background) painter.Draw(background, size.ToRect());
        node.Draw(painter, size);
        if (node.Children.Count == 0) return;

        if (node.Clips)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(size.ToRect());
            clip = SKRect.Inflate(toPixels.Map(size), CullMargin, CullMargin);
        }

        node.ArrangeIfNeeded();
        foreach (var child in node)
            if (child.IsShown && child.SortingOrder == null) Paint(painter, child, toPixels, opacity, shade, clip);
        if (node.Clips) painter.Canvas.Restore();
    }
}
