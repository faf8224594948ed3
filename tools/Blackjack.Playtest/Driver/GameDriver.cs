using Blackjack.LocalServer;
using Microsoft.Extensions.Time.Testing;

namespace Blackjack.Playtest;

/// <summary>Plays the real game without a window, on a virtual clock that waits for every request in flight.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Seconds of game time that a step waits for what it needs.</summary>
    public const double Patience = 60;

    readonly DriverOptions options;
    readonly List<Exception> crashes = [];
    GameSession session;
    Renderer? renderer;
    FrameWatch? watch;
    bool hasStepped;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        DataFolder = options.Game.DataFolder ?? Directory.CreateTempSubdirectory("blackjack-").FullName;
        foreach (var (name, text) in options.Files) AtomicFile.Write(Path.Combine(DataFolder, name), text);
        Clock = new FakeTimeProvider(options.StartTime);
        Computer = new VirtualComputer(options.Game.Country ?? "US", Path.Combine(DataFolder, "pictures"));
        Network = new Wiretap(Computer);
        session = Launch();
    }

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public string DataFolder { get; }

    /// <summary>The wall clock of both the game and its local server.</summary>
    public FakeTimeProvider Clock { get; }

    public VirtualComputer Computer { get; }
    public Wiretap Network { get; }
    public Eavesdropper Audio { get; } = new();

    /// <summary>Every line logged, across restarts.</summary>
    public List<LogEntry> Log { get; } = [];

    public Stage Stage => session.Stage;

    /// <summary>Null when playing against an outside configuration.</summary>
    public ServerHost? Server => session.Server;

    /// <summary>Plays one frame. An unhandled exception in the game fails it.</summary>
    public GameDriver Step() => Step(1.0 / options.Fps);

    public GameDriver Wait(double seconds)
    {
        for (var frames = Math.Ceiling(seconds * options.Fps - 1e-6); frames > 0; frames--) Step();
        return this;
    }

    /// <summary>Plays on until a condition holds.</summary>
    public GameDriver Until(Func<bool> condition, string what, double patience = Patience)
    {
        Stage.MakeCurrent();
        for (var frames = patience * options.Fps; !condition(); frames--)
        {
            if (frames <= 0) throw Failure($"Waited {patience} s in vain for {what}.");
            Step();
        }

        return this;
    }

    /// <summary>Starts async game code as a routine, which is the only place it may run, and plays until it ends.</summary>
    public GameDriver Await(Func<Task> body)
    {
        Stage.MakeCurrent();
        var routine = Stage.Root.Run(body);
        return Until(() => !routine.IsRunning, "the routine to end").Step();
    }

    /// <summary>Minimises the game for a while: no frames run, and the clocks go on.</summary>
    public GameDriver StayInBackground(double seconds)
    {
        Stage.SetFocused(false);
        Stage.SetPaused(true);
        Step(seconds);
        Stage.SetPaused(false);
        Stage.SetFocused(true);
        return Step();
    }

    /// <summary>Quits and, after some time away, starts again on the same data.</summary>
    /// <param name="whileOff">Runs while the game and its server are stopped, as a change to their files would.</param>
    public GameDriver Restart(TimeSpan away = default, Action? whileOff = null)
    {
        Quit();
        Clock.Advance(away);
        whileOff?.Invoke();
        session = Launch();
        return Step();
    }

    public GameDriver Shot(string file)
    {
        renderer ??= new Renderer(Stage, Theme.Night) { TakesBackgroundArt = false };
        using var picture = renderer.Snapshot();
        AtomicFile.Write(file, Pictures.Encode(picture, SKEncodedImageFormat.Png));
        return this;
    }

    public void Dispose()
    {
        Quit();
        Network.Close();
        if (options.Game.DataFolder == null) Directory.Delete(DataFolder, recursive: true);
    }

    GameDriver Step(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (watch != null) watch.Frame(() => options.Tick(Stage, seconds));
        else options.Tick(Stage, seconds);
        if (!hasStepped && !options.StartsSceneAhead) session.PrepareAsyncMethods();
        hasStepped = true;
        if (crashes is [var crash, ..])
        {
            crashes.Clear();
            throw Failure($"The game threw {crash}", crash);
        }

        Stepped?.Invoke();
        return this;
    }

    /// <summary>Hands the game input, which a window does at the start of a frame, and so in its time.</summary>
    void Deliver(Action<Input> handle)
    {
        if (watch != null) watch.Deliver(() => handle(Stage.Input));
        else handle(Stage.Input);
    }

    GameSession Launch()
    {
        var launched = new GameSession(
        options.Game with { DataFolder = DataFolder, Seed = options.Game.Seed ?? 1, Country = Computer.Region },
        Computer,
        stage => stage with { WallClock = Clock, Audio = Audio, Web = Network, Lockstep = options.Lockstep },
        stage =>
        {
            stage.UnhandledException += crashes.Add;
            stage.Logger.Written += Log.Add;
            options.Prepare?.Invoke(stage);
        });
        if (options.StartsSceneAhead)
        {
            launched.PrepareAsyncMethods();
            Task.Run(launched.StartScene).GetAwaiter().GetResult();
            launched.Stage.MakeCurrent();
            GameSession.SettleHeap();
        }

        if (options.FrameReport is { } report) watch = new FrameWatch(launched.Stage, report);
        return launched;
    }

    void Quit()
    {
        renderer?.Dispose();
        renderer = null;
        watch?.Dispose();
        watch = null;
        session.Dispose();
    }
}
