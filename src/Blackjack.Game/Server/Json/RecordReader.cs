using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Blackjack.Game;

/// <summary>
/// Fills plain records from JSON by member name, as forgivingly as a real server needs: unknown members are ignored,
/// missing and null ones keep their defaults, a number or a flag may come as its text, and a text as a number. A text that
/// comes as a record, a list or a flag does not read. A number outside the range that its member allows counts as missing,
/// and so, in a record of the configuration, does any member that does not read as its kind.
/// </summary>
public static class RecordReader
{
    static readonly JsonDocumentOptions Syntax = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters =
        {
            new LooseText(), new LooseFlag(), new JsonStringEnumConverter(),
            new LooseNumber<int>(), new LooseNumber<long>(), new LooseNumber<float>(), new LooseNumber<double>(),
        },
    };

    /// <summary>
    /// The record, list or map in a JSON text; null when the text is empty or "null". A record with a ranged member
    /// anywhere in it belongs to the configuration, and is read as <see cref="ReadConfiguration{T}"/> reads.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or not of this shape.</exception>
    public static T? Read<T>(string json) where T : class => Read<T>(json, isConfiguration: RangeCheck.Applies(typeof(T)));

    /// <summary>
    /// A record of the configuration: a member that does not read, as its kind or in its range, counts as missing, so
    /// that it alone keeps its built-in value. One unreadable flag would otherwise take every other member with it.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or not an object where the record needs one.</exception>
    public static T? ReadConfiguration<T>(string json) where T : class => Read<T>(json, isConfiguration: true);

    static T? Read<T>(string json, bool isConfiguration) where T : class
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            var tree = JsonNode.Parse(json.TrimStart('\uFEFF'), documentOptions: Syntax);
            DropNulls(tree);
            if (isConfiguration) MemberPrune.Prune(tree, typeof(T));
            var record = tree.Deserialize<T>(Options);
            if (RangeCheck.Applies(typeof(T))) RangeCheck.Enforce(record);
            return record;
        }
        catch (InvalidOperationException failure)
        {
            // Half a surrogate pair passes the parser, and only fails when its text is taken out.
            throw new JsonException(failure.Message, failure);
        }
    }

    /// <summary>
    /// Reads a record of this type once, with its records and lists filled, which reflection makes slow the first time:
    /// done on a worker while a reply is awaited, it leaves the frame that reads the reply only the reading.
    /// </summary>
    public static void Prepare<T>() where T : class, new() => Read<T>(Write(RecordSample.Of(typeof(T)) as T ?? new T()));

    /// <summary>False when the text holds nothing or cannot be read.</summary>
    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = Read<T>(json);
        }
        catch (JsonException)
        {
            record = null;
        }

        return record != null;
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Whether a part of a tree reads as the type, as a member of a record would.</summary>
    internal static bool Reads(JsonNode node, Type type)
    {
        try
        {
            node.Deserialize(type, Options);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray elements)
        {
            elements.RemoveAll(element => element == null);
            foreach (var element in elements) DropNulls(element);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToArray())
            {
                if (value == null) members.Remove(name);
                else DropNulls(value);
            }
        }
    }
}
