using System.Diagnostics;

namespace Blackjack.Playtest;

/// <summary>
/// Times each frame of one launch as a window would take it: the input delivered to it, its update less what lockstep
/// does in place of other threads, and a paint of what changed with GL, as the window paints, onto a surface of its own.
/// </summary>
sealed class FrameWatch : IDisposable
{
    readonly Stage stage;
    readonly FrameReport report;
    readonly HiddenGl gl;
    readonly Renderer renderer;
    SKSurface? surface;
    TimeSpan input;
    bool isFirst = true;

    public FrameWatch(Stage stage, FrameReport report)
    {
        (this.stage, this.report) = (stage, report);
        gl = HiddenGl.TryCreate() ?? throw new PlaytestException("Timing frames takes a display with OpenGL.");
        renderer = new Renderer(stage, Theme.Night, gl.Context);
        stage.ShowsFrames = true;
    }

    /// <summary>Input for the next frame, which a window delivers at its start.</summary>
    public void Deliver(Action handle)
    {
        var began = Stopwatch.GetTimestamp();
        handle();
        input += Stopwatch.GetElapsedTime(began);
    }

    public void Frame(Action tick)
    {
        var (began, lockstep, collections) = (Stopwatch.GetTimestamp(), stage.LockstepWork, Collections());
        tick();
        var update = Stopwatch.GetElapsedTime(began) - (stage.LockstepWork - lockstep) + input;
        input = TimeSpan.Zero;
        var frame = stage.NeedsPaint ? Paint(update) : new FrameTimes(Painted: false, update);
        var (screen, time, art) = (ScreenNames.OnTop(stage), stage.Clock.Real, frame.Painted ? renderer.ArtDrawn : 0);
        if (isFirst)
        {
            // A window first paints the scene as it was prepared, and ticks it from the frame after.
            report.Note(screen, time, frame with { Update = TimeSpan.Zero }, collected: null, art, isFirst: true);
            (frame, art) = (new FrameTimes(Painted: false, update), 0);
        }

        report.Note(screen, time, frame, Collected(collections), art, isFirst: false);
        isFirst = false;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface?.Dispose();
        gl.Dispose();
    }

    FrameTimes Paint(TimeSpan update)
    {
        var size = stage.Display.SurfaceSize;
        var warmUp = TimeSpan.Zero;
        if (surface == null || surface.Canvas.DeviceClipBounds.Size != size)
        {
            var isFirst = surface == null;
            surface?.Dispose();
            surface = SKSurface.Create(gl.Context, budgeted: false, new SKImageInfo(size.Width, size.Height));

            // A window builds the programs while the scene is built; here the scene is already there, so the first frame
            // counts them as its own.
            var warming = Stopwatch.GetTimestamp();
            if (isFirst) Renderer.WarmPrograms(gl.Context, surface.Canvas, Theme.Body);
            warmUp = Stopwatch.GetElapsedTime(warming);
        }

        gl.Context.ResetContext();
        renderer.Paint(surface.Canvas, holdsLastFrame: true);
        var flushing = Stopwatch.GetTimestamp();
        gl.Context.Flush();
        var presenting = Stopwatch.GetTimestamp();

        // Where the window's swap would wait for the driver to finish the frame.
        gl.Finish();
        return new FrameTimes(Painted: true, update, renderer.LayoutTime, renderer.DrawingTime + warmUp,
            Stopwatch.GetElapsedTime(flushing, presenting), Stopwatch.GetElapsedTime(presenting));
    }

    static (int, int, int) Collections() => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    /// <summary>The oldest generation collected since, or null.</summary>
    static int? Collected((int, int, int) before) => Collections() switch
    {
        var now when now.Item3 != before.Item3 => 2,
        var now when now.Item2 != before.Item2 => 1,
        var now when now.Item1 != before.Item1 => 0,
        _ => null,
    };
}
