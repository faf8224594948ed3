using System.Text;
using System.Text.Json;

namespace Blackjack.Playtest;

/// <summary>A record or a list of JSON inside a text on screen, which only a reply read wrongly could put there.</summary>
public static class RawJson
{
    /// <summary>The first record or list, empty ones too, that the text holds whole; null when it holds none.</summary>
    public static string? In(string text)
    {
        if (text.IndexOfAny(['{', '[']) < 0) return null;
        var bytes = Encoding.UTF8.GetBytes(text);
        for (var at = 0; at < bytes.Length; at++)
        {
            if (bytes[at] is not ((byte)'{' or (byte)'[')) continue;
            var reader = new Utf8JsonReader(bytes.AsSpan(at));
            try
            {
                if (JsonDocument.TryParseValue(ref reader, out var document))
                {
                    document.Dispose();
                    return Encoding.UTF8.GetString(bytes, at, (int)reader.BytesConsumed);
                }
            }
            catch (JsonException)
            {
                // Only a bracket, not JSON from here.
            }
        }

        return null;
    }

    /// <summary>The first label shown, outside the log console, whose text holds raw JSON.</summary>
    public static string? Shown(Stage stage)
    {
        var console = LogViewer.instance;
        return stage.Root.ShownNodes().OfType<Label>().Where(label => !label.IsWithin(console))
            .Select(label => In(label.Text) is { } raw ? $"{raw} in \"{label.Text}\"" : null)
            .FirstOrDefault(found => found != null);
    }
}
