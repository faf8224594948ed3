using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blackjack.Engine;

/// <summary>
/// Numbers and texts by key, kept in one JSON file. The stage saves it after each frame that changed it; the writer puts
/// it on disk off the main loop.
/// </summary>
public sealed class Preferences(string path, FileWriter writer)
{
    readonly JsonObject values = Read(path);
    bool changed;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value, or the fallback when there is none or it is of another type.</summary>
    public T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    public void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value)) return;
        values[key] = value;
        changed = true;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Hands the writer a copy of the values as they are now.</summary>
    public void Save()
    {
        if (!changed) return;
        changed = false;
        writer.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
    }

    static JsonObject Read(string path)
    {
        if (!File.Exists(path)) return [];
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) is JsonObject stored)
            {
                // Texts are decoded only when used: a broken one must fail now, not at every save.
                _ = stored.ToJsonString();
                return stored;
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Set aside below, like any other file that is not ours.
        }

        var names = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged{n}");
        File.Move(path, names.First(name => !File.Exists(name)));
        return [];
    }
}
