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

    public DriverOptions In(string country) => this with { Game = Game with { Country = country } };

    public DriverOptions WithFile(string name, string text) => this with { Files = new Dictionary<string, string>(Files) { [name] = text } };
}
