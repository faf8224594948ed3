namespace Blackjack.Playtest;

/// <summary>
/// The driver in a real window. The player's thread and the window's take turns, so that each of the driver's steps is
/// one real frame.
/// </summary>
sealed class LiveGame : IDisposable
{
    readonly SemaphoreSlim playersTurn = new(0), windowsTurn = new(0);
    // Room for every frame of a probe from the start, so that the bench's own list does not count as the game's
    // allocation, nor bring on a collection.
    readonly List<FrameTimes> painted = new(1 << 15);
    long allocatedBefore, allocated;
    bool isLive;

    LiveGame(bool lockstep) => Game = new GameDriver(new DriverOptions { Lockstep = lockstep, Tick = Tick });

    public GameDriver Game { get; }

    /// <summary>The operating system's number for the window's thread, where the game runs.</summary>
    public long WindowThread { get; private set; } = -1;

    /// <summary>Only every so many steps is a real frame; the others run unseen, to get through hours quickly.</summary>
    public int FastForward { get; set; } = 1;

    public static void Play(Action<LiveGame> player, bool lockstep = false)
    {
        using var live = new LiveGame(lockstep);
        using var window = new GameWindow(() => live.Game.Stage, Bench.WindowSize);
        var playing = Task.Factory.StartNew(() => live.PlayerThread(player), TaskCreationOptions.LongRunning);
        window.FrameEnded += frame =>
        {
            if (playing.IsCompleted || live.Game.Stage.QuitRequested) return;
            if (frame.Painted) live.painted.Add(frame);
            if (live.WindowThread < 0) live.WindowThread = AllocationCensus.ThisThread;
            var mainThread = GC.GetAllocatedBytesForCurrentThread();
            live.allocated += mainThread - live.allocatedBefore;
            live.allocatedBefore = mainThread;
            live.playersTurn.Release();
            live.windowsTurn.Wait();
        };
        window.Run();
        playing.GetAwaiter().GetResult();
    }

    /// <summary>Each frame that was painted during some play, and what the window's thread allocated meanwhile.</summary>
    public Frames Frames(Action play)
    {
        painted.Clear();
        allocated = 0;
        play();
        return new Frames([.. painted], allocated);
    }

    public void Dispose() => Game.Dispose();

    void PlayerThread(Action<LiveGame> player)
    {
        playersTurn.Wait();
        isLive = true;
        try
        {
            Game.Stage.MakeCurrent();
            player(this);
        }
        finally
        {
            Game.Stage.RequestQuit();
            windowsTurn.Release();
        }
    }

    void Tick(Stage stage, double seconds)
    {
        if (!isLive || stage.Clock.Frame % FastForward != 0)
        {
            stage.Tick(seconds);
            return;
        }

        windowsTurn.Release();
        playersTurn.Wait();
    }
}
