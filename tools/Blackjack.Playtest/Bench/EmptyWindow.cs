using System.Diagnostics;
using Microsoft.Xna.Framework;

namespace Blackjack.Playtest;

/// <summary>The yardstick: a window that only clears itself.</summary>
sealed class EmptyWindow : Microsoft.Xna.Framework.Game
{
    const int Frames = 500;

    long frameBegan;

    public EmptyWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Bench.WindowSize.Width,
            PreferredBackBufferHeight = Bench.WindowSize.Height,
            SynchronizeWithVerticalRetrace = false,
        };
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
    }

    public double FirstFrameSeconds { get; private set; }
    public List<double> FrameMilliseconds { get; } = [];

    // Paced like the game: a frame after a sleep is slower than one of many in a row.
    protected override void Update(GameTime gameTime) => Thread.Sleep(FrameMilliseconds.Count > 0 ? 15 : 0);

    protected override void Draw(GameTime gameTime)
    {
        frameBegan = Stopwatch.GetTimestamp();
        GraphicsDevice.Clear(Color.Navy);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameMilliseconds.Add(Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds);
        if (FrameMilliseconds.Count == 1) FirstFrameSeconds = Usage.SecondsSinceStart;
        if (FrameMilliseconds.Count == Frames) Exit();
    }
}
