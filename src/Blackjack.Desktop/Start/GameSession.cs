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
    /// Once the first frame is shown, so that the frames after it that await do not compile what the awaits need. Done
    /// beside the scene's building instead, it would hold that up. At the system's usual priority: the compiler's
    /// locks are shared with the main thread, which must never wait for a thread that the system keeps waiting.
    /// </summary>
    public static void PrepareAfterFirstFrame() =>
        new Thread(() => AsyncWarmUp.Prepare(typeof(Stage).Assembly, typeof(GameScene).Assembly, typeof(DesktopPlatform).Assembly))
        {
            IsBackground = true,
            Name = "Async warm-up",
        }.Start();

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
