using System.Globalization;
using System.Text.Json;

namespace Blackjack.Game;

/// <summary>The remote configuration service. Fetched values are read only once they have been activated.</summary>
public interface IRemoteConfig
{
    /// <summary>The value last activated on this device, else the default, else the empty one.</summary>
    RemoteValue this[string key] { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Throws when it fails. Values younger than <paramref name="cacheExpiration"/> are not fetched again.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();
}

/// <summary>
/// A remote value is text. Read as a flag that it is not, it gives false; as a number, null; as words to show or use,
/// a record or a list is none, null.
/// </summary>
public readonly record struct RemoteValue(string Text)
{
    public string? Words => IsRecordOrList(Text) ? null : Text;

    public bool Flag => Text.Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";

    public double? Number =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;

    static bool IsRecordOrList(string text)
    {
        if (text.TrimStart() is not ['{' or '[', ..]) return false;
        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
