namespace Blackjack.Engine;

/// <summary>What a host gives a <see cref="Stage"/>: everything that differs between a window and a test.</summary>
public sealed record StageOptions(string DataFolder)
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
    public IAudioOutput? Audio { get; init; }
    public IWebTransport? Web { get; init; }

    /// <summary>Background work runs between frames, one job at a time, so that one seed gives one run.</summary>
    public bool Lockstep { get; init; }
}
