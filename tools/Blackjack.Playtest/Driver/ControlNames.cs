using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Blackjack.Playtest;

/// <summary>A control goes by its own name, by the name of any field that holds it, and by its captions.</summary>
public static class ControlNames
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> HoldingFields = [];
    static readonly ConditionalWeakTable<Control, string[]> Known = [];

    /// <summary>
    /// Asked of every control at every frame while the driver waits for one, so it walks the tree without making lists:
    /// what the driver allocates brings on collections that pause the game's frames.
    /// </summary>
    public static bool Matches(Control control, string name) =>
        (control.Name.Length > 0 && control.Name == name) || Array.IndexOf(HeldNames(control), name) >= 0 ||
        (control is not ScrollView && HasCaption(control, control, name));

    public static string Describe(Control control) =>
        Names(control).Concat(Captions(control)).FirstOrDefault() ?? control.GetType().Name;

    static IEnumerable<string> Captions(Control control) => control is ScrollView
        ? []
        : control.ShownNodes().OfType<Label>()
            .Where(label => label.Text.Length > 0 && label.Closest<Control>() == control)
            .Select(label => label.Text);

    static bool HasCaption(Node node, Control control, string caption)
    {
        if (!node.IsShown) return false;
        if (node is Label label && label.Text.Length > 0 && label.Text == caption && label.Closest<Control>() == control) return true;
        foreach (var child in node)
            if (HasCaption(child, control, caption)) return true;
        return false;
    }

    static string[] Names(Control control)
    {
        var names = HeldNames(control);
        return control.Name.Length > 0 ? [control.Name, .. names] : names;
    }

    /// <summary>The names of the fields that hold the control.</summary>
    static string[] HeldNames(Control control)
    {
        if (Known.TryGetValue(control, out var names)) return names;

        // One sweep names every control, so that the tree is searched once however many are asked about.
        var nodes = Stage.Current.Root.Descendants();
        var held = nodes.SelectMany(Holdings).ToLookup(holding => holding.Value, holding => holding.Name);
        foreach (var each in nodes.OfType<Control>().Append(control)) Known.AddOrUpdate(each, [.. held[each]]);
        return [.. held[control]];
    }

    static IEnumerable<(string Name, object? Value)> Holdings(Node node) =>
        HoldingFields.GetOrAdd(node.GetType(), FieldsOf).Select(field => (SourceName(field), field.GetValue(node)));

    // The compiler calls the field behind a property "<Name>k__BackingField".
    static string SourceName(FieldInfo field) => field.Name.Split('<', '>').First(part => part.Length > 0);

    static FieldInfo[] FieldsOf(Type type) => type == typeof(Node)
        ? []
        :
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => field.FieldType.IsAssignableTo(typeof(Node))),
            .. FieldsOf(type.BaseType!),
        ];
}
