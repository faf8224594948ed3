namespace Blackjack.Engine;

/// <summary>
/// Draws the art that a stage asks for in the background into a cache of its own on a worker, and hands it to a
/// renderer's cache over the frames after it is done, a screen's worth of pixels a frame, so that no frame waits for
/// its drawing nor for all of its uploads. In lockstep the work runs at the next tick, as the stage's other background
/// work does.
/// </summary>
static class BackgroundArt
{
    // Ten seconds at 60 Hz, of painted frames: a still screen does not count.
    const long FramesAwaited = 600;

    /// <summary>Hands over what is done, and starts on what has been asked since. Called at each painted frame.</summary>
    public static void Step(Stage stage, SpriteCache into, float density, long mostBytes)
    {
        if (stage.DrawingInBackground is { IsCompleted: true } drawing
            && (!drawing.IsCompletedSuccessfully || Adopt(drawing.Result, into, density, mostBytes)))
            stage.DrawingInBackground = null;

        if (stage.DrawingInBackground != null || stage.ArtInBackground.Count == 0) return;

        // What the frames have drawn meanwhile, or what was asked for again, is not drawn twice.
        var asked = stage.ArtInBackground.Where(each => !into.Has(each.Sprite, each.Size, density * each.Oversample))
            .Distinct().ToArray();
        stage.ArtInBackground.Clear();
        if (asked.Length == 0) return;
        stage.DrawingInBackground = stage.Offload(() => Task.FromResult(Draw(asked, density)));
    }

    // One after another on one worker: the frames keep the other cores, and fewer threads hold pictures' memory.
    static Drawn Draw((Sprite Sprite, Vector2 Size, int Oversample)[] asked, float density)
    {
        var cache = new SpriteCache(null);
        foreach (var (sprite, size, oversample) in asked) cache.Get(sprite, size, density * oversample);
        return new Drawn(cache, asked, density);
    }

    /// <summary>Hands over up to about so many bytes of what is drawn; true once all of it is handed over.</summary>
    static bool Adopt(Drawn drawn, SpriteCache into, float density, long mostBytes)
    {
        var cache = drawn.Cache;

        // Drawn for a display that has since changed its size: none of it would be used.
        var isDone = drawn.Density != density || into.TakeFrom(cache, mostBytes);

        // Counted as used for a while to come, as it is for a screen about to open: the art that the frames show
        // meanwhile goes before it, however long a player lingers over what leads there.
        foreach (var (sprite, size, oversample) in drawn.Asked)
            into.Keep(sprite, size, density * oversample, framesToCome: FramesAwaited);
        into.Arriving = isDone ? null : cache;
        if (isDone) cache.Dispose();
        return isDone;
    }

    internal sealed record Drawn(SpriteCache Cache, (Sprite Sprite, Vector2 Size, int Oversample)[] Asked, float Density);
}
