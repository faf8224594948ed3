using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blackjack.Playtest;

/// <summary>Spoils a reply's body, whatever it holds: a few values of JSON, else a few of its bytes.</summary>
public static class Garbler
{
    static readonly string[] OddValues =
    [
        "null", "\"\"", "\"<b>?\"", "-1", "1e30", "0.5", "true", "[]", "{}", "\"9999-99-99\"", "9000000000000000000",
        "2147483647", "99999999999",
    ];

    /// <summary>What a text member may get in place of its text, which no screen may show as it came.</summary>
    static readonly string[] OddTexts = ["{}", "[]", """{"text":"Asha"}""", """["Asha", 1]""", """[{"sName":"Asha"}]""", "7", "false"];

    static readonly byte[] OddBytes = "{}[]\",:\\0 "u8.ToArray();

    public static byte[] Garble(byte[] body, Random random)
    {
        try
        {
            if (body is [(byte)'{' or (byte)'[', ..] && JsonNode.Parse(body) is { } root) return GarbleJson(root, random);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            // Not JSON after all, or JSON that cannot be taken apart: spoil it as bytes.
        }

        return GarbleBytes(body, random);
    }

    static byte[] GarbleJson(JsonNode root, Random random)
    {
        var values = Values(root).Skip(1).ToArray();
        if (values.Length == 0) return JsonSerializer.SerializeToUtf8Bytes(Odd(root, random));
        for (var swaps = Math.Min(3, values.Length); swaps > 0; swaps--)
        {
            var value = values[random.Next(values.Length)];
            if (value.Parent != null) value.ReplaceWith(Odd(value, random));
        }

        return JsonSerializer.SerializeToUtf8Bytes(root);
    }

    /// <summary>
    /// An odd value that is not the one it replaces. A flag that is off is not turned on: that would be a lie that no
    /// client could tell from the server's word, as a forged yes is.
    /// </summary>
    static JsonNode? Odd(JsonNode value, Random random)
    {
        var was = value.ToJsonString();
        var isText = value.GetValueKind() == JsonValueKind.String && random.Next(2) == 0;
        var odd = (isText ? OddTexts : OddValues).Where(each => each != was && !(was == "false" && each == "true")).ToArray();
        return JsonNode.Parse(odd[random.Next(odd.Length)]);
    }

    static byte[] GarbleBytes(byte[] body, Random random)
    {
        if (body.Length == 0) return [.. OddBytes[..random.Next(1, OddBytes.Length)]];
        var spoilt = body.ToArray();

        // Apart, or a second swap at one place could put its byte back.
        var places = new HashSet<int>();
        while (places.Count < Math.Min(3, spoilt.Length)) places.Add(random.Next(spoilt.Length));
        foreach (var at in places)
        {
            var odd = OddBytes.Where(each => each != spoilt[at]).ToArray();
            spoilt[at] = odd[random.Next(odd.Length)];
        }

        return spoilt;
    }

    static IEnumerable<JsonNode> Values(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Values(member.Value)).Prepend(node),
        JsonArray items => items.SelectMany(Values).Prepend(node),
        null => [],
        _ => [node],
    };
}
