using System.Text.Json;

namespace Blackjack.StandIns;

/// <summary>Remote configuration as one JSON object behind a web address. The values last activated are kept on disk.</summary>
public sealed class HttpRemoteConfig : IRemoteConfig
{
    readonly JsonFile<Dictionary<string, string>> file;
    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    Dictionary<string, string> active;
    Dictionary<string, string>? fetched;
    double fetchedAt;

    public HttpRemoteConfig(string dataFolder)
    {
        file = new(Path.Combine(dataFolder, "activated-config.json"));
        active = file.Read();
    }

    public RemoteValue this[string key] => new(active.GetValueOrDefault(key) ?? $"{defaults.GetValueOrDefault(key)}");

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        if (fetched != null && Time.Real - fetchedAt < cacheExpiration.TotalSeconds) return;
        var reply = await WebCall.Get(Settings.Current.RemoteConfigUrl).Send();
        if (!reply.IsSuccess) throw new HttpRequestException($"{reply.Outcome} {reply.Status} {reply.Error}");
        (fetched, fetchedAt) = (Parse(reply.Text), Time.Real);
    }

    public Task Activate()
    {
        if (fetched != null && fetched != active) file.Write(active = fetched);
        return Task.CompletedTask;
    }

    // Every value is text to the game: a number, a flag or a nested record is taken as it is written.
    static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, string> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
            if (member.Value.ValueKind != JsonValueKind.Null) values[member.Name] = member.Value.ToString();
        return values;
    }
}
