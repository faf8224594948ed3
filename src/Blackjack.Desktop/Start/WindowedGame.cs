namespace Blackjack.Desktop;

/// <summary>Plays one session in a window, from the first frame to the quit.</summary>
public static class WindowedGame
{
    const string NoGraphics = "Cannot open a window: no display with OpenGL answers. The log in the data folder has the details.";

    /// <param name="watch">Sees the window and its session before the first frame.</param>
    public static void Play(GameOptions options, SKSizeI? size = null, Action<GameWindow, GameSession>? watch = null)
    {
        if (OperatingSystem.IsLinux()) Sdl.SetHint("SDL_VIDEODRIVER", LinuxVideoDriver());

        // The fonts are loaded and the scene is built on other cores while the graphics driver starts.
        _ = Task.Run(() => Renderer.WarmUp(Theme.Body, Theme.Panel));
        var starting = Task.Run(() =>
            new GameSession(options, new ThisComputer(options.Country), stage => stage with { Audio = new Speaker() }));
        GameWindow? window = null;
        Task<Renderer>? preparing = null;
        QuitSignals? signals = null;
        var isOpen = false;
        try
        {
            window = new GameWindow(TakeStage, size) { TakePreparedArt = () => preparing?.GetAwaiter().GetResult() };

            // The first screen is laid out and its art drawn, and then the scene starts, on other cores while the window opens.
            var opening = window.StartSize;
            preparing = starting.ContinueWith(
                built =>
                {
                    var session = built.Result;
                    session.Stage.Display.SurfaceSize = opening;
                    session.PrepareAsyncMethods();
                    var prepared = Renderer.Prepare(session.Stage, Theme.Night);
                    session.StartScene();
                    GameSession.SettleHeap();
                    return prepared;
                },
                TaskContinuationOptions.OnlyOnRanToCompletion);
            window.Run();
        }
        catch (Exception failure) when (!isOpen && failure is not StartException && !starting.IsFaulted)
        {
            Session().Stage.Logger.Write(LogLevel.Exception, failure.ToString());
            throw new StartException(NoGraphics);
        }
        finally
        {
            // Whatever became of the window, the thread preparing its art is done with the stage before the session goes.
            if (preparing != null && Task.WaitAny([preparing]) == 0 && preparing.IsCompletedSuccessfully) preparing.Result.Dispose();
            Session().Dispose();
            if (isOpen) window?.Dispose();
            signals?.Dispose();
        }

        // Waits for the session, and takes it over from the thread that built it.
        GameSession Session()
        {
            var session = starting.GetAwaiter().GetResult();
            session.Stage.MakeCurrent();
            return session;
        }

        Stage TakeStage()
        {
            var session = Session();
            preparing?.Wait();
            session.Stage.MakeCurrent();
            isOpen = true;
            signals = new QuitSignals(session.Stage);
            if (window != null) watch?.Invoke(window, session);
            return session.Stage;
        }
    }

    // Left to choose, SDL falls back to a driver that runs the game where nobody can see it.
    internal static string LinuxVideoDriver() =>
        HasVariable("DISPLAY") ? "x11"
        : HasVariable("WAYLAND_DISPLAY") ? "wayland"
        : throw new StartException("Cannot open a window: there is no display.");

    static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
