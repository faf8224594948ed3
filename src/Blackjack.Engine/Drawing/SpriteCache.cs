namespace Blackjack.Engine;

/// <summary>
/// Sprites as pixels, one image for each size in use. When the budget is spent, those unused longest go, a sprite that
/// is slow to draw again counting as used later than it was: screens come back in turn, and a player sees a frame drop
/// for a full-screen drawing redrawn, not for a chip. The sprites that a frame is about to miss can be gathered first
/// and drawn together on worker threads, so that a screen full of new art costs its largest picture rather than the
/// sum of them. Art pinned for the screens that the player keeps coming back to never goes, and the budget is for the
/// rest.
/// </summary>
sealed class SpriteCache(GRContext? gpu, TimeProvider? time = null) : IDisposable
{
    const int LongestSide = 4096;

    // Seven screens' worth of pixels: a table, its popups and an ad take turns without drawing each other's art again.
    const long BytesPerScreenPixel = 28, SmallestBudget = 10 << 20;

    // At 60 Hz, ten seconds more for each millisecond that a sprite takes to draw.
    const double FramesPerMillisecond = 600;

    readonly TimeProvider time = time ?? TimeProvider.System;

    readonly Dictionary<(Sprite, int Width, int Height), Entry> entries = [];
    readonly Dictionary<(Sprite, int Width, int Height), Vector2> wanted = [];
    readonly HashSet<(Sprite, int Width, int Height)> pinned = [];
    Entry? stand;
    long frame, bytes, pinnedBytes, pinnedBudget = SmallestBudget / 2;
    int drawnHere;

    /// <summary>While on, a missing sprite is only noted, and a stand-in of no use but measuring is returned.</summary>
    public bool IsGathering { get; set; }

    /// <summary>While on, each sprite asked for is pinned.</summary>
    public bool PinsWhatItGets { get; set; }

    /// <summary>The sprite at <paramref name="size"/> units and <paramref name="density"/> pixels a unit.</summary>
    public Entry Get(Sprite sprite, Vector2 size, float density)
    {
        var key = KeyOf(sprite, size, density);
        if (PinsWhatItGets) Pin(key);
        if (!entries.TryGetValue(key, out var entry))
        {
            if (IsGathering)
            {
                wanted.TryAdd(key, size);
                return stand ??= new Entry(SKImage.Create(new SKImageInfo(1, 1)), 1, 1, 0, TimeSpan.Zero);
            }

            entry = Store(key, Render(sprite, size, key.Width, key.Height, this.time));
            drawnHere++;
        }

        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>Whether the sprite at this size is drawn already, without counting it as used.</summary>
    public bool Has(Sprite sprite, Vector2 size, float density) => entries.ContainsKey(KeyOf(sprite, size, density));

    /// <summary>Counts the sprite at this size as used now, or as though it were for some frames to come, if it is drawn; draws nothing.</summary>
    public void Keep(Sprite sprite, Vector2 size, float density, long framesToCome = 0)
    {
        if (entries.TryGetValue(KeyOf(sprite, size, density), out var entry))
            entry.LastUsed = Math.Max(entry.LastUsed, frame + framesToCome);
    }

    /// <summary>Art drawn elsewhere that is being handed over a piece at a time: what a frame lacks is taken from it first.</summary>
    public SpriteCache? Arriving { get; set; }

    /// <summary>Draws the sprites gathered, side by side on worker threads, and hands them to the GPU here.</summary>
    public void DrawGathered()
    {
        if (Arriving is { } arriving)
            foreach (var key in wanted.Keys.Where(arriving.entries.ContainsKey).ToArray())
            {
                Store(key, arriving.Release(key)).LastUsed = frame;
                wanted.Remove(key);
            }

        if (wanted.Count == 0) return;
        var work = wanted.ToArray();
        wanted.Clear();
        var drawn = new Entry[work.Length];
        if (work.Length == 1) drawn[0] = Render(work[0].Key.Item1, work[0].Value, work[0].Key.Width, work[0].Key.Height, time);
        else Parallel.For(0, work.Length, i => drawn[i] = Render(work[i].Key.Item1, work[i].Value, work[i].Key.Width, work[i].Key.Height, time));
        for (var i = 0; i < work.Length; i++) Store(work[i].Key, drawn[i]).LastUsed = frame;
        drawnHere += work.Length;
    }

    /// <summary>How many sprites this cache has drawn itself since the last call, rather than taken from another.</summary>
    public int TakeDrawnCount()
    {
        var count = drawnHere;
        drawnHere = 0;
        return count;
    }

    /// <summary>
    /// Takes over what another cache has drawn, handing it to this one's GPU, up to about <paramref name="mostBytes"/>
    /// at a time, as each upload costs the frame; what it takes leaves the other. True once the other is empty.
    /// </summary>
    public bool TakeFrom(SpriteCache other, long mostBytes = long.MaxValue)
    {
        long taken = 0;
        foreach (var key in other.entries.Keys.ToArray())
        {
            if (taken >= mostBytes) break;
            var drawn = other.Release(key);
            if (entries.ContainsKey(key)) drawn.Image.Dispose();
            else taken += Store(key, drawn).Bytes;
        }

        return other.entries.Count == 0;
    }

    /// <summary>
    /// Has the sprite at this size stay however long it stands unused, its pixels left out of the budget, while the
    /// pinned art takes less than half a budget of its own; pinned, it stays until the cache is disposed.
    /// </summary>
    public void Pin(Sprite sprite, Vector2 size, float density) => Pin(KeyOf(sprite, size, density));

    /// <summary>Whether the next end of a frame lets art go: what the frame shows should be counted as used first.</summary>
    public bool IsOverBudget(SKSizeI surface) => bytes - pinnedBytes > Budget(surface);

    public long Bytes => bytes;

    public void EndFrame(SKSizeI surface)
    {
        var budget = Budget(surface);
        pinnedBudget = budget / 2;
        if (bytes - pinnedBytes > budget) Trim(budget * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Image.Dispose();
        entries.Clear();
        wanted.Clear();
        pinned.Clear();
        bytes = pinnedBytes = 0;
        Arriving = null;
        stand?.Image.Dispose();
        stand = null;
    }

    static long Budget(SKSizeI surface) => Math.Max(SmallestBudget, BytesPerScreenPixel * surface.Width * surface.Height);

    static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LongestSide);

    static (Sprite, int Width, int Height) KeyOf(Sprite sprite, Vector2 size, float density) =>
        (sprite, Pixels(size.X * density), Pixels(size.Y * density));

    void Pin((Sprite, int Width, int Height) key)
    {
        if (pinnedBytes >= pinnedBudget || !pinned.Add(key)) return;
        if (entries.TryGetValue(key, out var entry)) pinnedBytes += entry.Bytes;
    }

    /// <summary>Hands a drawn sprite to the GPU and keeps it.</summary>
    Entry Store((Sprite, int Width, int Height) key, Entry drawn)
    {
        var entry = Upload(drawn);
        entries[key] = entry;
        bytes += entry.Bytes;
        if (pinned.Contains(key)) pinnedBytes += entry.Bytes;
        return entry;
    }

    /// <summary>Takes an entry out of this cache, leaving its image to the caller.</summary>
    Entry Release((Sprite, int Width, int Height) key)
    {
        var entry = entries[key];
        entries.Remove(key);
        bytes -= entry.Bytes;
        if (pinned.Contains(key)) pinnedBytes -= entry.Bytes;
        return entry;
    }

    void Trim(long target)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.KeptUntil).ToArray())
        {
            if (bytes - pinnedBytes <= target) break;
            // In use, or drawn ahead for a screen still to open.
            if (entry.LastUsed >= frame || pinned.Contains(key)) continue;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    /// <summary>Draws on the CPU; safe on any thread, as sprites are pure drawings.</summary>
    static Entry Render(Sprite sprite, Vector2 size, int width, int height, TimeProvider time)
    {
        var began = time.GetTimestamp();
        // One clear pixel more, so that a turned sprite has smooth edges.
        var bleed = 1 + (int)MathF.Ceiling(sprite.BleedAt(size) * width / size.X);
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * bleed, height + 2 * bleed));
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        sprite.Paint(surface.Canvas, size.ToRect());

        var image = surface.Snapshot();
        return new Entry(image, width, height, bleed, time.GetElapsedTime(began));
    }

    Entry Upload(Entry drawn)
    {
        if (gpu == null || drawn.Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture) return drawn;
        drawn.Image.Dispose();
        return drawn with { Image = texture };
    }

    /// <summary>
    /// An image whose middle <paramref name="Width"/> by <paramref name="Height"/> pixels are the sprite's box, and how
    /// long it took to draw.
    /// </summary>
    internal sealed record Entry(SKImage Image, int Width, int Height, int Bleed, TimeSpan DrawingTime)
    {
        public long Bytes => 4L * (Width + 2 * Bleed) * (Height + 2 * Bleed);
        public long LastUsed { get; set; }

        /// <summary>The frame that it is worth keeping to, if unused.</summary>
        public double KeptUntil => LastUsed + DrawingTime.TotalMilliseconds * FramesPerMillisecond;
    }
}
