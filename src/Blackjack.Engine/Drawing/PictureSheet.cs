namespace Blackjack.Engine;

/// <summary>
/// One surface that holds pictures of one size in slots, one above the other. The driver pays for every change of
/// texture, so the rows of a list drawn from one sheet cost about one draw, not one each.
/// </summary>
sealed class PictureSheet : IDisposable
{
    // About a screen's worth of rows, kept to a size that any driver takes as one texture.
    const int TallestSheet = 2048, MostSlots = 24;

    readonly SKSurface surface;
    readonly bool[] taken;
    SKImage? image;

    PictureSheet(SKSurface surface, SKSizeI slot, int slots) => (this.surface, Slot, taken) = (surface, slot, new bool[slots]);

    // Slots start on even pixels, as a group's picture does, so that art rounded half to even lands the same in either.
    static int Pitch(SKSizeI slot) => (slot.Height + 1) & ~1;

    public SKSizeI Slot { get; }
    public int Used { get; private set; }
    public bool IsFull => Used == taken.Length;

    /// <summary>A sheet for pictures of this size; null where they are too large to share one.</summary>
    public static PictureSheet? Create(GRContext? gpu, SKSizeI slot)
    {
        var slots = Math.Min(MostSlots, TallestSheet / Math.Max(1, Pitch(slot)));
        if (slots < 2 || slot.Width > TallestSheet) return null;
        var info = new SKImageInfo(slot.Width, Pitch(slot) * slots);
        var surface = (gpu != null ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
        return surface == null ? null : new PictureSheet(surface, slot, slots);
    }

    public int Take()
    {
        var slot = Array.IndexOf(taken, false);
        (taken[slot], Used) = (true, Used + 1);
        return slot;
    }

    public void Free(int slot)
    {
        if (!taken[slot]) return;
        (taken[slot], Used) = (false, Used - 1);
    }

    /// <summary>The slot's pixels on the sheet.</summary>
    public SKRectI Place(int slot) => SKRectI.Create(0, slot * Pitch(Slot), Slot.Width, Slot.Height);

    /// <summary>
    /// The sheet's canvas, the slot cleared and the canvas clipped to it until <see cref="EndPainting"/>.
    /// The sheet's last picture is let go first: drawing onto a surface whose picture is still held copies it whole.
    /// </summary>
    public SKCanvas BeginPainting(int slot)
    {
        image?.Dispose();
        image = null;
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(Place(slot));
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    public void EndPainting() => surface.Canvas.Restore();

    /// <summary>The sheet as it is now, kept until a slot is painted again.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }
}
