/*
 * Walks a record already read from JSON and resets each ranged field whose value is out of bounds.
 * Applies tells whether a type has anything to check; Enforce then changes the object in place,
 * passing through lists and map values into nested records. Both rely on PlanOf, which reflects
 * over a type and keeps the outcome, null included, in the shared Plans.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Blackjack.Game;

/// <summary>Puts every member that is outside its <see cref="WithinAttribute"/> back to what a missing one holds.</summary>
static class RangeCheck
{
    /// <summary>
    /// Fresh is a default-constructed instance that only supplies default values, so nothing may
    /// change it.
    /// </summary>
    sealed record Plan(object Fresh, (FieldInfo Field, WithinAttribute Range)[] Ranged, FieldInfo[] Nested);

    // Null for a type with nothing to check anywhere inside it, which is every record of the game server.
    static readonly ConcurrentDictionary<Type, Plan?> Plans = new();

    public static bool Applies(Type type) => Applies(type, []);

    public static void Enforce(object? value)
    {
        switch (value)
        {
            case null or string:
                return;
            case IDictionary map:
                foreach (var item in map.Values) Enforce(item);
                return;
            case IList list:
                foreach (var item in list) Enforce(item);
                return;
        }

        if (PlanOf(value.GetType()) is not { } plan) return;
        foreach (var (field, range) in plan.Ranged)
            if (!Fits(field.GetValue(value), range)) Reset(field, value, plan.Fresh);
        foreach (var field in plan.Nested) Enforce(field.GetValue(value));
    }

    /// <summary>
    /// One bad number fails a whole list: within 0 to 10, the list 3, 12 does not fit. Null fits,
    /// so an absent list is left alone.
    /// </summary>
    static bool Fits(object? value, WithinAttribute range) => value switch
    {
        IList numbers => numbers.Count <= range.MostItems && numbers.Cast<object>().All(number => Fits(number, range)),
        IConvertible number => range.Holds(number.ToDouble(null)),
        _ => true,
    };

    static void Reset(FieldInfo field, object owner, object fresh)
    {
        // Assigning the list from Fresh instead would make records of this type share one
        // instance.
        if (field.GetValue(owner) is IList list) list.Clear();
        else field.SetValue(owner, field.GetValue(fresh));
    }

    /// <summary>
    /// Containers are unwrapped first, so a Dictionary&lt;string, List&lt;X&gt;&gt; applies exactly
    /// when X does.
    /// </summary>
    static bool Applies(Type type, HashSet<Type> making) =>
        ItemOf(type) is { } item ? Applies(item, making) : IsRecord(type) && PlanOf(type, making) != null;

    static Plan? PlanOf(Type type, HashSet<Type>? making = null)
    {
        if (Plans.TryGetValue(type, out var known)) return known;

        // A record that holds its own kind adds nothing more the second time round.
        making ??= [];
        if (!making.Add(type)) return null;
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        var ranged = fields.Select(field => (field, range: field.GetCustomAttribute<WithinAttribute>()))
            .Where(each => each.range != null).Select(each => (each.field, each.range!)).ToArray();
        var nested = fields.Where(field => !field.IsDefined(typeof(WithinAttribute)))
            .Where(field => Applies(field.FieldType, making)).ToArray();
        // Without a parameterless constructor there are no defaults to restore, so such a type
        // gets no plan.
        var plan = ranged.Length + nested.Length == 0 || type.GetConstructor(Type.EmptyTypes) == null
            ? null
            : new Plan(Activator.CreateInstance(type)!, ranged, nested);
        // Threads that build the same plan at once all end up with the one stored first.
        return Plans.GetOrAdd(type, plan);
    }

    static Type? ItemOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => type.GetGenericArguments()[0],
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(Dictionary<,>) => type.GetGenericArguments()[1],
        _ => null,
    };

    static bool IsRecord(Type type) => type.IsClass && type != typeof(string) && type.Assembly == typeof(RangeCheck).Assembly;
}
