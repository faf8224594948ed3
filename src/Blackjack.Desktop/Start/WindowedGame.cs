namespace Blackjack.Desktop;

/// <summary>Plays one session in a window, from the first frame to the quit.</summary>
public static class WindowedGame
{
    /// <param name="watch">Sees the window and its session before the first frame.</param>
    public static void Play(GameOptions options, SKSizeI? size = null, Action<GameWindow, GameSession>? watch = null)
    {
        // Left to choose, SDL falls back to a driver that runs the game where nobody can see it.
        if (OperatingSystem.IsLinux())
        {
            Sdl.SetHint("SDL_VIDEODRIVER",
                HasVariable("DISPLAY") ? "x11"
                : HasVariable("WAYLAND_DISPLAY") ? "wayland"
                : throw new StartException("Cannot open a window: there is no display."));
        }

        // The fonts are loaded and the scene is built on other cores while the graphics driver starts.
        _ = Task.Run(() => Renderer.WarmUp(Theme.Body, Theme.Panel));
        var starting = Task.Run(() => new GameSession(options, new ThisComputer(options.Country), stage => stage with { Audio = new Speaker() }));
        GameWindow? window = null;
        var isOpen = false;
        try
        {
            window = new GameWindow(TakeStage, size);
            window.Run();
        }
        catch (Exception failure) when (!isOpen && failure is not StartException && !starting.IsFaulted)
        {
            starting.GetAwaiter().GetResult().Stage.Logger.Write(LogLevel.Exception, failure.ToString());
            throw new StartException("Cannot open a window: no display with OpenGL answers. The log in the data folder has the details.");
        }
        finally
        {
            starting.GetAwaiter().GetResult().Dispose();
            if (isOpen) window?.Dispose();
        }

        Stage TakeStage()
        {
            var session = starting.GetAwaiter().GetResult();
            isOpen = true;
            if (window != null) watch?.Invoke(window, session);
            return session.Stage;
        }
    }

    static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
