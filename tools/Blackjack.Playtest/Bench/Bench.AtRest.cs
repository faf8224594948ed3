using System.Globalization;

namespace Blackjack.Playtest;

// The game exactly as it starts for a player, left alone.
static partial class Bench
{
    // By then the frame rate has gone up to the device's tier and the runtime has finished optimising.
    const double RestBegins = 15, RestEnds = 35;

    static void MeasureStillScreen(string scratch)
    {
        var rest = Watch(new GameOptions { DataFolder = Path.Combine(scratch, "new"), Country = "US" });
        var yardstick = double.Parse(File.ReadAllText(Path.Combine(scratch, "yardstick")), CultureInfo.InvariantCulture);
        Figure.Print("game: scene built and its art drawn", rest.SceneReady, "s");
        Figure.Print("game: first frame", rest.FirstFrame, "s", atMost: 1.6 * yardstick);
        Figure.Print("game: its clock's first step", rest.FirstStep, "frames", atMost: 1.5);
        Figure.Print("game: longest frame after the first, while it loads", rest.LongestLoading, "ms");
        Figure.Print("game: frames while it loads over their time", rest.OverranLoading, "", atMost: 0);
        Figure.Print("still screen: frames painted", rest.Painted, "", atMost: 0);
        Figure.Print("still screen: median allocation in a frame", rest.Allocations.Percentile(0.5), "bytes", atMost: 0);
        Figure.Print("still screen: processor", rest.CoreShare * 100, "%", atMost: 3);
    }

    static void MeasureReturningPlayer(string scratch)
    {
        var rest = Watch(ReturningPlayer(scratch));
        Figure.Print("returning player: in the lobby", rest.InLobby ?? double.PositiveInfinity, "s", atMost: 3);
        Figure.Print("lobby: processor", rest.CoreShare * 100, "%", atMost: 10);
    }

    static Rest Watch(GameOptions options)
    {
        var rest = new Rest();
        WindowedGame.Play(options, WindowSize, (window, session) =>
        {
            rest.SceneReady = Usage.SecondsSinceStart;
            window.FrameEnded += frame => rest.Note(session.Stage, frame);
        });
        return rest;
    }

    sealed class Rest
    {
        long allocated;
        double cpuAtRest;

        public double SceneReady { get; set; }
        public double FirstFrame { get; private set; }

        /// <summary>What the window's first tick added to the clock that the scene started on, in frames of the rate.</summary>
        public double FirstStep { get; private set; } = double.NaN;
        public double? InLobby { get; private set; }
        public int Painted { get; private set; }

        /// <summary>Until the rest begins: the loading screen, and what it opens.</summary>
        public double LongestLoading { get; private set; }

        /// <summary>Frames that took longer than the frame rate that the game asked for allows, so the next came late.</summary>
        public int OverranLoading { get; private set; }
        public List<double> Allocations { get; } = new(capacity: 10_000);
        public double CoreShare { get; private set; }

        public void Note(Stage stage, FrameTimes frame)
        {
            var painted = frame.Painted;
            if (FirstFrame == 0)
            {
                FirstFrame = Usage.SecondsSinceStart;
            }
            else
            {
                // The window's own rate when the game asks for none.
                var slot = 1.0 / (stage.Display.TargetFrameRate ?? 60);
                if (double.IsNaN(FirstStep)) FirstStep = stage.Clock.Real / slot;
                if (stage.Clock.Real < RestBegins)
                {
                    LongestLoading = Math.Max(LongestLoading, frame.Total.TotalMilliseconds);
                    OverranLoading += frame.Total.TotalSeconds > slot ? 1 : 0;
                }
            }

            if (InLobby == null && UIManager.instance.mainMenuPanel.IsShown && !stage.IsCovered(UIManager.instance.mainMenuPanel))
                InLobby = Usage.SecondsSinceStart;

            if (stage.Clock.Real < RestBegins)
            {
                cpuAtRest = Usage.CpuSeconds;
            }
            else if (stage.Clock.Real < RestEnds)
            {
                Painted += painted ? 1 : 0;
                Allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            }
            else if (!stage.QuitRequested)
            {
                CoreShare = (Usage.CpuSeconds - cpuAtRest) / (RestEnds - RestBegins);
                stage.RequestQuit();
            }

            allocated = GC.GetAllocatedBytesForCurrentThread();
        }
    }
}
