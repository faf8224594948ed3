using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blackjack.Game;

/// <summary>
/// A game id as the server makes them: a text of 24 lowercase hexadecimal digits. Anything else leaves the whole join
/// unread, since the server refuses every score of a match played under an id that it never gave.
/// </summary>
sealed class GameIdText : JsonConverter<string>
{
    const int Length = 24;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && reader.GetString() is { Length: Length } id
            && id.All(char.IsAsciiHexDigitLower)
            ? id
            : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
