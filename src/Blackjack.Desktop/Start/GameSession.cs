using Blackjack.LocalServer;

namespace Blackjack.Desktop;

/// <summary>One run of the game from start to quit: data folder, local server, stand-ins and scene, put together.</summary>
public sealed class GameSession : IDisposable
{
    readonly DataFolder folder;
    readonly RollingFile logFile;

    /// <param name="host">Adds the host's clock, sound and network to the stage's options.</param>
    /// <param name="prepare">Runs just before the scene is built, and may replace any service.</param>
    public GameSession(
        GameOptions options, IComputer computer, Func<StageOptions, StageOptions> host, Action<Stage>? prepare = null)
    {
        folder = new DataFolder(options.DataFolder);
        try
        {
            var settings = folder.ReadSettings();
            settings = settings with { ConfigUrl = options.ConfigUrl ?? settings.ConfigUrl };
            Stage = new Stage(host(new StageOptions(folder.FullPath) { Seed = options.Seed }));
            if (settings.ConfigUrl == "")
            {
                var serverLog = new LocalServerLog();
                Stage.Root.Add(serverLog);
                Server = new ServerHost(new ServerOptions(folder.FullPath)
                {
                    Clock = Stage.Clock.Wall,
                    Country = options.Country ?? computer.Region,
                    Seed = options.Seed,
                    Complain = serverLog.Post,
                });
            }

            Stage.Provide(settings with { LocalServerUrl = Server?.Url });
            Stage.Provide<ILocalData>(new LocalServerData(Server));
        }
        catch (Exception failure)
        {
            folder.Dispose();
            if (failure is IOException or UnauthorizedAccessException)
                throw new StartException($"Cannot start: {failure.Message}");
            throw;
        }

        logFile = new RollingFile(Path.Combine(folder.FullPath, "logs", "game.log"));
        Stage.Logger.Written += entry => logFile.AppendLine($"{Stage.Clock.Wall.GetUtcNow():s} {entry.Level} {entry.Message}");
        DesktopPlatform.Install(Stage, computer);
        prepare?.Invoke(Stage);
        GameScene.Load(Stage);
    }

    public Stage Stage { get; }

    /// <summary>
    /// Compiles what the async methods' awaits need, on a thread of its own, so that the frames that first await do not:
    /// those of the nodes shown come first, as the scene's first frame starts them all. At the system's usual priority:
    /// the compiler's locks are shared with the main thread, which must never wait for a thread that the system keeps
    /// waiting.
    /// </summary>
    public void PrepareAsyncMethods()
    {
        var starting = Stage.Root.ShownNodes().Select(node => node.GetType()).Distinct().ToList();
        new Thread(() => AsyncWarmUp.Prepare(
            starting, typeof(Stage).Assembly, typeof(GameScene).Assembly, typeof(DesktopPlatform).Assembly))
        {
            IsBackground = true,
            Name = "Async warm-up",
        }.Start();
    }

    /// <summary>
    /// Runs the scene's first frame, in which every node shown starts, on the thread that built it. A window opens
    /// meanwhile, so no frame that the player sees holds the start-up, which took 35 to 60 ms of the frame after the
    /// first; what it asks of the main loop, such as a reply awaited, comes in the frames that follow.
    /// </summary>
    public void StartScene() => Stage.Tick(0);

    /// <summary>
    /// Once the first scene has started and is laid out, off the main loop while the window opens. The scene lasts, and
    /// the first collection after it would otherwise move all of it in the middle of a frame: at a frame's end, with
    /// workers drawing art and the server answering, that took 18 to 20 ms, where here it takes 4 to 7.
    /// </summary>
    public static void SettleHeap() => GC.Collect();

    /// <summary>Null when playing against an outside configuration.</summary>
    public ServerHost? Server { get; }

    public void Dispose()
    {
        // The stage goes first: quitting still reports to the server.
        Stage.Dispose();
        Server?.Dispose();
        logFile.Dispose();
        folder.Dispose();
    }
}
