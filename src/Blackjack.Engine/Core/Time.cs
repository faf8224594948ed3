namespace Blackjack.Engine;

/// <summary>The running stage's clocks.</summary>
public static class Time
{
    static Clock Clock => Stage.Current.Clock;

    /// <summary>This frame's length in seconds of game time.</summary>
    public static float Delta => (float)Clock.Delta;

    public static float RealDelta => (float)Clock.RealDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Game => Clock.Game;

    /// <summary>Seconds since the start, stays in the background included.</summary>
    public static double Real => Clock.Real;

    /// <summary>The speed of game time; 0 makes it stand still.</summary>
    public static double Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime UtcNow => Clock.Wall.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Clock.Wall.GetLocalNow().DateTime;

    public static DateTime ToLocal(DateTimeOffset instant) =>
        TimeZoneInfo.ConvertTime(instant, Clock.Wall.LocalTimeZone).DateTime;
}
