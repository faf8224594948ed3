namespace Blackjack.Playtest;

public sealed record DriverOptions
{
    /// <summary>Without a data folder the driver makes one, and deletes it when it is done.</summary>
    public GameOptions Game { get; init; } = new();

    /// <summary>Two minutes into an hour, so that an hourly tournament has most of its time left.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 10, 12, 2, 0, TimeSpan.Zero);

    public int Fps { get; init; } = 60;

    /// <summary>Files to put in the data folder before the first start, by name: settings.json, remote-config.json.</summary>
    public IReadOnlyDictionary<string, string> Files { get; init; } = new Dictionary<string, string>();

    /// <summary>Runs at every start just before the scene is built, and may replace any service.</summary>
    public Action<Stage>? Prepare { get; init; }

    /// <summary>Off, requests take the real time they take, as in a window.</summary>
    public bool Lockstep { get; init; } = true;

    /// <summary>Where each frame goes, timed as a window would take it and painted as one would; null for neither.</summary>
    public FrameReport? FrameReport { get; init; }

    /// <summary>
    /// At each launch, the scene starts on a worker before the first frame, and the heap is settled, as a window does
    /// while it opens.
    /// </summary>
    public bool StartsSceneAhead { get; init; }

    /// <summary>How one frame of so many seconds is played.</summary>
    public Action<Stage, double> Tick { get; init; } = (stage, seconds) => stage.Tick(seconds);

    public DriverOptions In(string country) => this with { Game = Game with { Country = country } };

    public DriverOptions WithFile(string name, string text) =>
        this with { Files = new Dictionary<string, string>(Files) { [name] = text } };

    /// <summary>Overrides keys of the remote configuration.</summary>
    public DriverOptions WithConfig(string json) => WithFile("remote-config.json", json);

    public DriverOptions InCoinOnlyMode() => WithConfig("""{ "CoinOnlyMode": true }""");
}
