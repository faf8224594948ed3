using System.Runtime.InteropServices;

namespace Blackjack.Engine;

/// <summary>
/// Pictures of the groups on screen. Only a group that moves whole gets one: one that changed since the last frame
/// is still being laid out or animated, and one that stands still is seldom painted at all.
/// </summary>
sealed class GroupPictures(GRContext? gpu) : IDisposable
{
    // Long enough for a row scrolled out of view and back, short enough not to hoard a whole list's pictures.
    const int FramesKept = 30, MostSpare = 8;

    readonly Dictionary<Node, Entry> entries = [];

    // Rows of a list share a size, so a surface let go by one serves the next.
    readonly List<SKSurface> spare = [];
    long frame;
    int versions;

    /// <summary>Brings each group's picture up to date, and marks its stroke with the picture's version.</summary>
    public void Update(DrawList scene, SpriteCache sprites, float density)
    {
        frame++;
        foreach (var group in scene.Groups)
        {
            if (!entries.TryGetValue(group.Node, out var entry)) entries[group.Node] = entry = new Entry();
            var moved = entry.Origin != group.Origin;
            (entry.LastSeen, entry.Origin) = (frame, group.Origin);
            if (entry.Bounds != group.Bounds || !entry.Strokes.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(group.Strokes)))
            {
                (entry.Strokes, entry.Bounds, entry.Version) = (group.Strokes.ToArray(), group.Bounds, ++versions);
                Release(entry);
            }
            else if (entry.Image == null && moved)
            {
                Paint(entry, sprites, density);
            }

            scene.Strokes[group.Index] = scene.Strokes[group.Index] with { Revision = entry.Version };
        }

        foreach (var (node, entry) in entries)
        {
            if (frame - entry.LastSeen < FramesKept) continue;
            entries.Remove(node);
            Release(entry);
        }
    }

    /// <summary>Paints a group's stroke: its picture where it has one, else its strokes.</summary>
    public void Paint(Painter painter, in Stroke stroke, SKRectI box)
    {
        var entry = entries[stroke.Node];
        var within = SKRectI.Intersect(stroke.Clip, box);
        if (entry.Image != null)
        {
            painter.Begin(Matrix3x2.Identity, 1, Shade.Normal, within);
            painter.DrawPicture(entry.Image, new SKPointI(entry.Origin.X + entry.Bounds.Left, entry.Origin.Y + entry.Bounds.Top));
            return;
        }

        var shift = Matrix3x2.CreateTranslation(entry.Origin.X, entry.Origin.Y);
        foreach (var inner in entry.Strokes)
        {
            var (clip, area) = (inner.Clip, inner.Area);
            clip.Offset(entry.Origin);
            area.Offset(entry.Origin);
            if (area.IntersectsWith(within))
                Renderer.Paint(painter, inner with { ToPixels = inner.ToPixels * shift, Clip = SKRectI.Intersect(clip, within) }, box);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Release(entry);
        entries.Clear();
        foreach (var surface in spare) surface.Dispose();
        spare.Clear();
    }

    void Paint(Entry entry, SpriteCache sprites, float density)
    {
        var size = entry.Bounds.Size;
        var surface = TakeSurface(size);

        var shift = Matrix3x2.CreateTranslation(-entry.Bounds.Left, -entry.Bounds.Top);
        surface.Canvas.Clear(SKColors.Transparent);
        using (var painter = new Painter(surface.Canvas, sprites, density))
        {
            foreach (var stroke in entry.Strokes)
            {
                var clip = stroke.Clip;
                clip.Offset(-entry.Bounds.Left, -entry.Bounds.Top);
                Renderer.Paint(painter, stroke with { ToPixels = stroke.ToPixels * shift, Clip = clip }, SKRectI.Create(size));
            }
        }

        (entry.Surface, entry.Image) = (surface, surface.Snapshot());
    }

    SKSurface TakeSurface(SKSizeI size)
    {
        var found = spare.FindIndex(surface => surface.Canvas.DeviceClipBounds.Size == size);
        if (found < 0)
        {
            var info = new SKImageInfo(size.Width, size.Height);
            return (gpu != null ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
        }

        var taken = spare[found];
        spare.RemoveAt(found);
        return taken;
    }

    void Release(Entry entry)
    {
        entry.Image?.Dispose();
        if (spare.Count < MostSpare && entry.Surface != null) spare.Add(entry.Surface);
        else entry.Surface?.Dispose();
        (entry.Image, entry.Surface) = (null, null);
    }

    sealed class Entry
    {
        public Stroke[] Strokes { get; set; } = [];
        public SKRectI Bounds { get; set; }
        public SKPointI Origin { get; set; }
        public SKSurface? Surface { get; set; }
        public SKImage? Image { get; set; }
        public int Version { get; set; }
        public long LastSeen { get; set; }
    }
}
