using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blackjack.StandIns;

/// <summary>Stands in for a service that is reported to: a line of JSON for each report, in a file of limited size.</summary>
public sealed class ReportFile(Stage stage, string service)
{
    static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static string PathOf(string dataFolder, string service) => Path.Combine(dataFolder, "reports", service + ".jsonl");

    public void Write(string name, params IEnumerable<(string Name, object Value)> values)
    {
        OrderedDictionary<string, object> parameters = [];
        foreach (var (key, value) in values) parameters[key] = value;
        using var file = new RollingFile(PathOf(stage.DataFolder, service));
        file.AppendLine(Line(stage.Clock.Wall.GetUtcNow(), name, parameters));
    }

    /// <summary>
    /// Writes a line in memory once, which reflection makes slow the first time: run on a worker while the game starts,
    /// it keeps that from the first frame that reports something.
    /// </summary>
    public static void Prepare() =>
        Line(default, "", new() { ["whole"] = 1, ["fraction"] = 0.5, ["text"] = "", ["flag"] = true });

    static string Line(DateTimeOffset time, string name, OrderedDictionary<string, object> parameters) =>
        JsonSerializer.Serialize(new { time, name, parameters }, Json);
}
