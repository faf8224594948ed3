using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blackjack.Game;

/// <summary>Reads a member from its text, whatever kind of JSON value the server chose for it.</summary>
abstract class LooseValue<T> : JsonConverter<T>
{
    public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Parse(
        reader.TokenType == JsonTokenType.String ? reader.GetString() ?? "" : JsonElement.ParseValue(ref reader).GetRawText());

    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value);

    protected abstract T Parse(string text);
}

/// <summary>
/// A text takes a JSON text, or a number as its own text. A record, a list or a flag in its place is a garbled member, and
/// fails as any other member that does not read, so that no screen shows raw JSON, or an empty text that looks sent.
/// </summary>
sealed class LooseText : JsonConverter<string>
{
    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString() ?? "",
            JsonTokenType.Number => JsonElement.ParseValue(ref reader).GetRawText(),
            _ => throw new JsonException($"A text is {reader.TokenType}."),
        };

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

/// <summary>
/// A member that only a JSON text stands for: words to show, such as a player's name or a message, since a number is no
/// name, and the player's own id, since an id made of a garbled number would be another player's.
/// </summary>
sealed class TextOnly : JsonConverter<string>
{
    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String ? reader.GetString() ?? "" : throw new JsonException($"A text is {reader.TokenType}.");

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

sealed class LooseFlag : LooseValue<bool>
{
    protected override bool Parse(string text) => text switch
    {
        "" or "0" => false,
        "1" => true,
        _ => bool.TryParse(text, out var flag) ? flag : throw new JsonException(),
    };
}

/// <summary>An integer member drops a fraction, and stops at the ends of its range.</summary>
sealed class LooseNumber<T> : LooseValue<T> where T : struct, INumber<T>
{
    // No count, amount or time in milliseconds comes near this, and date and money arithmetic overflows beyond it.
    const double Absurd = 1e13;

    protected override T Parse(string text)
    {
        if (text.Length == 0) return T.Zero;
        var isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        return isNumber && Math.Abs(number) < Absurd ? T.CreateSaturating(number) : throw new JsonException();
    }
}
