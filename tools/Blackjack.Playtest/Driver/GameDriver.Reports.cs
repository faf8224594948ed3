using System.Text.Json;

namespace Blackjack.Playtest;

// What the game has told the outside services, across restarts.
public sealed partial class GameDriver
{
    /// <summary>The analytics events sent, oldest first: all of them, or those of one name.</summary>
    public IReadOnlyList<Report> Events(string? name = null) => Reports("analytics", name);

    /// <summary>The attribution service's events, with "ad_revenue" and "custom_user_id" among them.</summary>
    public IReadOnlyList<Report> AttributionEvents(string? name = null) => Reports("attribution", name);

    public IReadOnlyList<SentNotification> PendingNotifications => Stage.Find<DesktopNotifications>().Pending;

    List<Report> Reports(string service, string? name)
    {
        var path = ReportFile.PathOf(DataFolder, service);
        return [.. new[] { path + ".1", path }.Where(File.Exists).SelectMany(File.ReadLines)
            .Select(line => JsonSerializer.Deserialize<Report>(line, JsonSerializerOptions.Web)!)
            .Where(report => name == null || report.Name == name)];
    }
}

public sealed record Report(string Name, OrderedDictionary<string, JsonElement> Parameters)
{
    /// <summary>A parameter's value as text.</summary>
    public string this[string parameter] => Parameters[parameter].ToString();
}
