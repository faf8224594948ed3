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
        file.AppendLine(JsonSerializer.Serialize(new { time = stage.Clock.Wall.GetUtcNow(), name, parameters }, Json));
    }
}
