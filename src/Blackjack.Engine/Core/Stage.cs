namespace Blackjack.Engine;

/// <summary>One running game: its nodes, clocks and services. A host ticks it; nothing in it is shared with another.</summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic] static Stage? current;

    readonly Dictionary<Type, object> services = [];
    readonly BackgroundWork background;
    bool hasQuit;

    public Stage(StageOptions options)
    {
        current = this;
        DataFolder = options.DataFolder;
        Clock = new Clock(options.WallClock);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Audio = options.Audio;
        Web = options.Web ?? new HttpTransport();
        var lockstep = options.Lockstep;

        // In lockstep the disk is up to date at the end of each frame, as a test expects; writing in place keeps that
        // without a wait on another thread at every save.
        Files = new FileWriter(inline: lockstep);
        Preferences = new Preferences(Path.Combine(DataFolder, "preferences.json"), Files);
        Kept = new Preferences(Path.Combine(DataFolder, "kept.json"), Files);
        background = new BackgroundWork(lockstep);
        Scheduler = new Scheduler(this);
        Input = new Input(this);
        Root = new Node { Name = "Root", Size = Canvas.Size };
        Root.BecomeRoot(this);
    }

    /// <summary>The stage that last ran on this thread.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running on this thread.");

    public string DataFolder { get; }
    public Clock Clock { get; }
    public Random Random { get; }
    public Preferences Preferences { get; }

    /// <summary>A store of its own, which an erase of <see cref="Preferences"/> does not reach.</summary>
    public Preferences Kept { get; }

    /// <summary>Where the game's own files are replaced, off the main loop and in order.</summary>
    public FileWriter Files { get; }
    public Logger Logger { get; } = new();
    public Display Display { get; } = new();
    public Input Input { get; }
    public IAudioOutput? Audio { get; }
    public IWebTransport Web { get; }
    public Node Root { get; }

    /// <summary>Something has changed since the last painted frame.</summary>
    public bool NeedsPaint { get; set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// How long the main loop has spent, in lockstep, on what otherwise runs on other threads: requests, background
    /// jobs and writes to disk. A host that times its frames leaves it out, as a window's frames never carry it.
    /// </summary>
    public TimeSpan LockstepWork => background.Waited + Files.TimeInline;

    /// <summary>An exception that ended a routine or a callback. The loop goes on.</summary>
    public event Action<Exception>? UnhandledException;

    /// <summary>The game wants to go to the background. A host that obliges calls <see cref="SetPaused"/>.</summary>
    public event Action? MinimizeRequested;

    internal Scheduler Scheduler { get; }

    public void MakeCurrent() => current = this;

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class => services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Runs slow work off the main loop; awaiting the result resumes on it.</summary>
    public Task<T> Offload<T>(Func<Task<T>> work) => background.Start(work);

    /// <summary>Advances the game by one frame that lasted <paramref name="seconds"/>.</summary>
    public void Tick(double seconds)
    {
        current = this;
        using var _ = Scheduler.Ambient.Enter();
        Clock.Advance(seconds);
        Input.BeginFrame();
        background.CatchUp();
        StartAndUpdateNodes();
        Scheduler.Advance();
        DrawOpenedScreens();
        Input.EndFrame();
        ReloadIfAsked();
        Preferences.Save();
        Kept.Save();
        ReportWriteFailures();
    }

    public void SetFocused(bool focused) => Broadcast(node => node.OnFocusChanged(focused));

    /// <summary>The game went to the background, or came back.</summary>
    public void SetPaused(bool paused) => Broadcast(node => node.OnPauseChanged(paused));

    public void RequestMinimize() => MinimizeRequested?.Invoke();

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quits: nodes hear of it, their last requests go out, and the tree is destroyed.</summary>
    public void Dispose()
    {
        if (hasQuit) return;
        hasQuit = true;
        Broadcast(node => node.OnQuit());
        background.Finish(TimeSpan.FromSeconds(2));
        Root.Destroy();
        Preferences.Save();
        Kept.Save();
        Files.Finish();
        ReportWriteFailures();
        (Web as IDisposable)?.Dispose();
    }

    public void Report(Exception exception)
    {
        Logger.Write(LogLevel.Exception, exception.ToString());
        UnhandledException?.Invoke(exception);
    }

    void ReportWriteFailures()
    {
        while (Files.TryTakeFailure(out var failure)) Logger.Write(LogLevel.Error, failure);
    }

    /// <summary>Calls into game code outside any routine, and keeps its failure from reaching the caller.</summary>
    internal void Guard<T>(T subject, Action<T> callback)
    {
        current = this;
        using var _ = Scheduler.Ambient.Enter();
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
