using System.Runtime.InteropServices;

namespace Blackjack.Engine;

/// <summary>
/// Pictures of the groups on screen, in slots of sheets that pictures of one size share. Only a group that moves whole
/// gets one, or one that comes into view beside others of its size that have theirs: one that changed since the last
/// frame is still being laid out or animated, and one that stands still is seldom painted at all.
/// </summary>
sealed class GroupPictures(GRContext? gpu) : IDisposable
{
    // Long enough for a row scrolled out of view and back, short enough not to hoard a whole list's pictures.
    const int FramesKept = 30;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly Dictionary<Node, Entry> entries = [];
    readonly List<PictureSheet> sheets = [];
    long frame;
    int versions;

    /// <summary>How many of the last frame's groups have a picture to be drawn from.</summary>
    public int Pictured { get; private set; }

    /// <summary>Brings each group's picture up to date, and marks its stroke with the picture's version.</summary>
    public void Update(DrawList scene, SpriteCache sprites, float density)
    {
        frame++;
        Pictured = 0;
        foreach (var group in scene.Groups)
        {
            var isNew = !entries.TryGetValue(group.Node, out var entry);
            if (isNew) entries[group.Node] = entry = new Entry();
            var moved = entry!.Origin != group.Origin;
            (entry.LastSeen, entry.Origin) = (frame, group.Origin);
            if (isNew || entry.Bounds != group.Bounds || !entry.Strokes.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(group.Strokes)))
            {
                (entry.Strokes, entry.Bounds, entry.Version) = (group.Strokes.ToArray(), group.Bounds, ++versions);
                Release(entry);

                // A row that scrolls into view joins the pictures of its list at once.
                if (isNew && sheets.Exists(sheet => sheet.Slot == group.Bounds.Size)) Paint(entry, sprites, density);
            }
            else if (entry.Sheet == null && moved)
            {
                Paint(entry, sprites, density);
            }

            scene.Strokes[group.Index] = scene.Strokes[group.Index] with { Revision = entry.Version };
            if (entry.Sheet != null) Pictured++;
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
        if (entry.Sheet is { } sheet)
        {
            // Rows in one box share its clip, so that the driver takes their slots of one sheet as one draw.
            painter.Begin(Matrix3x2.Identity, 1, Shade.Normal, within);
            var shown = SKRect.Create(entry.Origin.X + entry.Bounds.Left, entry.Origin.Y + entry.Bounds.Top, entry.Bounds.Width, entry.Bounds.Height);
            painter.Canvas.DrawImage(sheet.Image, sheet.Place(entry.Slot), shown, Exact);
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
        foreach (var sheet in sheets) sheet.Dispose();
        sheets.Clear();
    }

    void Paint(Entry entry, SpriteCache sprites, float density)
    {
        var size = entry.Bounds.Size;
        if (sheets.Find(sheet => sheet.Slot == size && !sheet.IsFull) is not { } sheet)
        {
            if (PictureSheet.Create(gpu, size) is not { } created) return;
            sheets.Add(sheet = created);
        }

        var slot = sheet.Take();
        var top = sheet.Place(slot).Top;
        var shift = Matrix3x2.CreateTranslation(-entry.Bounds.Left, top - entry.Bounds.Top);
        using (var painter = new Painter(sheet.BeginPainting(slot), sprites, density))
        {
            foreach (var stroke in entry.Strokes)
            {
                var clip = stroke.Clip;
                clip.Offset(-entry.Bounds.Left, top - entry.Bounds.Top);
                Renderer.Paint(painter, stroke with { ToPixels = stroke.ToPixels * shift, Clip = clip }, sheet.Place(slot));
            }
        }

        sheet.EndPainting();
        (entry.Sheet, entry.Slot) = (sheet, slot);
    }

    void Release(Entry entry)
    {
        if (entry.Sheet is not { } sheet) return;
        sheet.Free(entry.Slot);
        entry.Sheet = null;
        if (sheet.Used > 0) return;
        sheets.Remove(sheet);
        sheet.Dispose();
    }

    sealed class Entry
    {
        public Stroke[] Strokes { get; set; } = [];
        public SKRectI Bounds { get; set; }
        public SKPointI Origin { get; set; }
        public PictureSheet? Sheet { get; set; }
        public int Slot { get; set; }
        public int Version { get; set; }
        public long LastSeen { get; set; }
    }
}
