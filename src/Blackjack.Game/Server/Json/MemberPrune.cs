using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blackjack.Game;

/// <summary>
/// Takes out of a JSON tree, before it is read, every member of a record that could not fill it: a ranged number that
/// does not read in its range, or any other member that does not read as its kind (a flag that is not one, a record that
/// is not an object). The member then keeps its built-in value, as a missing one does, and the record's other members are
/// read as sent.
/// </summary>
static class MemberPrune
{
    // As the readers of numbers: beyond this a number is absurd, and an empty text is zero.
    const double Absurd = 1e13;

    public static void Prune(JsonNode? node, Type type)
    {
        switch (node)
        {
            case JsonArray items when ItemOf(type) is { } item:
                if (IsRecord(item)) items.RemoveAll(each => each is not JsonObject);
                foreach (var each in items) Prune(each, item);
                return;
            case JsonObject map when IsMap(type, out var value):
                foreach (var (name, each) in map.ToArray())
                    if (each == null || !Fills(each, value)) map.Remove(name);
                return;
            case JsonObject members when IsRecord(type):
                foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    if (members[field.Name] is not { } member) continue;
                    var fills = field.GetCustomAttribute<WithinAttribute>() is { } range
                        ? Fits(member, field.FieldType, range)
                        : Fills(member, field.FieldType);
                    if (!fills) members.Remove(field.Name);
                }

                return;
        }
    }

    /// <summary>Whether the member, once pruned itself, reads as its type. A text sent as a record or a list is none.</summary>
    static bool Fills(JsonNode member, Type type)
    {
        Prune(member, type);
        return RecordReader.Reads(member, type);
    }

    static bool Fits(JsonNode member, Type type, WithinAttribute range)
    {
        if (ItemOf(type) is { } item)
        {
            return member is JsonArray numbers && numbers.Count <= range.MostItems
                && numbers.All(each => each != null && Fits(each, item, range));
        }

        if (member is not JsonValue value) return false;
        var text = value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString();
        if (text.Length == 0) return range.Holds(0);
        var isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        if (!isNumber || !(Math.Abs(number) < Absurd)) return false;
        return range.Holds(type == typeof(float) || type == typeof(double) ? number : Math.Truncate(number));
    }

    internal static Type? ItemOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => type.GetGenericArguments()[0],
        _ => null,
    };

    internal static bool IsMap(Type type, out Type value)
    {
        var isMap = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);
        value = isMap ? type.GetGenericArguments()[1] : typeof(object);
        return isMap;
    }

    internal static bool IsRecord(Type type) => type.IsClass && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type)
        && type.Assembly == typeof(MemberPrune).Assembly;
}
