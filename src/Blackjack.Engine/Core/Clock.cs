namespace Blackjack.Engine;

/// <summary>Game time, which can stand still; real time, which cannot; and the wall clock.</summary>
public sealed class Clock(TimeProvider wall)
{
    // After a stall or a stay in the background, animations go on from where they were.
    const double LongestFrame = 1.0 / 3;

    public TimeProvider Wall => wall;
    public long Frame { get; private set; }
    public double Scale { get; set; } = 1;
    public double Delta { get; private set; }
    public double RealDelta { get; private set; }
    public double Game { get; private set; }
    public double Real { get; private set; }

    internal void Advance(double seconds)
    {
        Frame++;
        RealDelta = seconds;
        Real += seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        Game += Delta;
    }
}
