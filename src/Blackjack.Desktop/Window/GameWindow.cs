using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Blackjack.Desktop;

/// <summary>A resizable portrait window that ticks a stage and paints it when it has changed.</summary>
public sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    const int DefaultFrameRate = 60, MinimizedFrameRate = 10, TallestStart = 1280;

    // Seconds: a game left alone this long gives back its spare memory, and again each time as long passes.
    const double LeftAlone = 60;

    readonly Func<Stage> takeStage;
    readonly FramePacer pacer = new();
    Attached? attached;
    long frameBegan;
    TimeSpan updateTime;
    (TimeSpan Layout, TimeSpan Drawing, TimeSpan Flush) paintTimes;
    bool isPaused, wasPaused, hasPainted, givesBackWhenStill;
    int sceneLoads = 1, swapInterval;
    double gaveBackAt;
    Task givingBack = Task.CompletedTask;

    /// <param name="takeStage">Asked once the window exists, so that the stage can be built meanwhile.</param>
    /// <param name="size">In pixels; without one the window fits the display.</param>
    public GameWindow(Func<Stage> takeStage, SKSizeI? size = null)
    {
        this.takeStage = takeStage;
        NativeHeap.ReturnLargeBlocks();
        var height = Math.Min(TallestStart, GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * 8 / 9) / 16 * 16;
        StartSize = size ?? new SKSizeI(height * 9 / 16, height);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = StartSize.Width,
            PreferredBackBufferHeight = StartSize.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = false,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.Title, Window.AllowUserResizing) = ("Tournament Blackjack", true);
    }

    /// <summary>The size in pixels that the window opens at.</summary>
    public SKSizeI StartSize { get; }

    /// <summary>Asked after the stage: art drawn for it meanwhile, at <see cref="StartSize"/>, if any.</summary>
    public Func<Renderer?>? TakePreparedArt { get; init; }

    /// <summary>After each frame: whether it was painted, and where its time went.</summary>
    public event Action<FrameTimes>? FrameEnded;

    protected override void Initialize()
    {
        base.Initialize();

        // The driver builds its programs while the scene is still being built on other cores.
        var gl = Environment.GetEnvironmentVariable("BLACKJACK_RENDERER") != "cpu" ? GlPresenter.CreateSkiaContext() : null;
        if (gl != null) GlPresenter.WarmPrograms(gl, DrawableSize());
        var stage = takeStage();
        stage.MakeCurrent();
        stage.ShowsFrames = true;
        attached = new Attached(stage, new WindowInput(stage, Window.Handle), ChoosePresenter(stage, gl));
        if (TakePreparedArt?.Invoke() is { } prepared) attached.Presenter.TakeArtFrom(prepared);
        Window.FileDrop += (_, drop) => stage.Input.DropFile(drop.Files[0]);
        stage.MinimizeRequested += () => Sdl.MinimizeWindow(Window.Handle);
        Sdl.SetWindowMinimumSize(Window.Handle, 270, 480);
        WindowIcon.Set(Window.Handle);
    }

    protected override void Update(GameTime gameTime)
    {
        if (attached is not var (stage, input, _)) return;
        FollowDisplay(stage);

        // The first frame shows the scene as it was prepared, started and laid out; the game runs from the next.
        if (!hasPainted) return;
        pacer.WaitForFrame(isPaused ? MinimizedFrameRate : stage.Display.TargetFrameRate ?? DefaultFrameRate);
        frameBegan = Stopwatch.GetTimestamp();
        input.Deliver();

        // The frame runs before the game hears that it is back, so that its clocks already count the time away.
        if (!input.IsMinimized) stage.Tick(pacer.TakeElapsed());
        if (isPaused != input.IsMinimized) stage.SetPaused(isPaused = input.IsMinimized);
        givesBackWhenStill |= stage.SceneLoads != sceneLoads || isPaused && !wasPaused;
        (sceneLoads, wasPaused) = (stage.SceneLoads, isPaused);
        (stage.Audio as Speaker)?.Update(muted: isPaused);
        base.Update(gameTime);
        if (stage.QuitRequested) Exit();
        updateTime = Stopwatch.GetElapsedTime(frameBegan);
    }

    protected override bool BeginDraw()
    {
        if (attached is { Stage.NeedsPaint: true } && !isPaused) return true;

        // A dropped scene, or a game minimised or left alone (as in a lobby waiting for a tournament), fills the heaps
        // with what its screens threw away until a collection comes, and they keep what that frees. The collection
        // pauses every thread for a frame or more, so it waits for a frame that paints nothing, where none is missed; on
        // a worker, the pause falls mostly in the wait for the next frame, and the trim holds up no frame at all.
        if (attached is { Stage: var stage }
            && (givesBackWhenStill || stage.Clock.Real - Math.Max(stage.Input.LastTouched, gaveBackAt) >= LeftAlone))
        {
            (givesBackWhenStill, gaveBackAt) = (false, stage.Clock.Real);
            if (givingBack.IsCompleted) givingBack = Task.Run(NativeHeap.GiveBackSpareMemory);
        }

        FrameEnded?.Invoke(new FrameTimes(Painted: false, Stopwatch.GetElapsedTime(frameBegan)));
        return false;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (attached != null) paintTimes = attached.Presenter.Paint(attached.Stage.Display.SurfaceSize);
    }

    protected override void EndDraw()
    {
        var presenting = Stopwatch.GetTimestamp();

        // A window event may have lost what the window shows, and only a swap waits for the display under vertical sync.
        if (attached is not var (_, input, presenter) || input.TakeWindowChange() | swapInterval != 0 || !presenter.ShowChanges())
            base.EndDraw();
        if (!hasPainted)
        {
            NativeHeap.KeepFewHeaps();
            pacer.Restart();
        }

        hasPainted = true;
        var (layout, drawing, flush) = paintTimes;
        FrameEnded?.Invoke(new FrameTimes(Painted: true, updateTime, layout, drawing, flush, Stopwatch.GetElapsedTime(presenting)));
    }

    protected override void EndRun()
    {
        attached?.Input.Dispose();
        attached?.Presenter.Dispose();
        attached = null;
    }

    IPresenter ChoosePresenter(Stage stage, GRContext? gl) =>
        gl != null ? new GlPresenter(stage, gl, Window.Handle) : new CpuPresenter(stage, GraphicsDevice);

    SKSizeI DrawableSize()
    {
        Sdl.GetDrawableSize(Window.Handle, out var width, out var height);
        return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
    }

    void FollowDisplay(Stage stage)
    {
        var size = DrawableSize();
        stage.NeedsPaint |= size != stage.Display.SurfaceSize;
        stage.Display.SurfaceSize = size;
        if (swapInterval != stage.Display.VSyncCount) Sdl.SetSwapInterval(swapInterval = stage.Display.VSyncCount);
    }

    sealed record Attached(Stage Stage, WindowInput Input, IPresenter Presenter);
}
