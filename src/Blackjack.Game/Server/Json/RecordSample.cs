using System.Collections;
using System.Reflection;

namespace Blackjack.Game;

/// <summary>
/// A record whose members that hold a record, a list or a map are filled, a few levels down: written and read once, it
/// reaches the reader of every member, where an empty record would leave those of its records and lists for later.
/// </summary>
static class RecordSample
{
    const int Depth = 4;

    public static object? Of(Type type, int depth = Depth)
    {
        if (type == typeof(string)) return "";
        if (depth == 0) return null;
        if (MemberPrune.ItemOf(type) is { } item) return ListOf(type, item, Of(item, depth - 1));
        if (MemberPrune.IsMap(type, out var value))
        {
            if (type.GetGenericArguments()[0] != typeof(string) || Activator.CreateInstance(type) is not IDictionary map) return null;
            if (Of(value, depth - 1) is { } entry) map[""] = entry;
            return map;
        }

        if (!MemberPrune.IsRecord(type) || type.GetConstructor(Type.EmptyTypes) == null) return null;
        var record = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsInitOnly || field.FieldType.IsValueType) continue;
            if (Of(field.FieldType, depth - 1) is { } filled) field.SetValue(record, filled);
        }

        return record;
    }

    static object? ListOf(Type type, Type item, object? one)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstance(item, one == null ? 0 : 1);
            if (one != null) array.SetValue(one, 0);
            return array;
        }

        if (Activator.CreateInstance(type) is not IList list) return null;
        if (one != null) list.Add(one);
        return list;
    }
}
