namespace Blackjack.Playtest;

/// <summary>What a screen is called in the tool's reports.</summary>
static class ScreenNames
{
    /// <summary>A screen goes by its class, or by its owner's when it is a plain page or popup.</summary>
    public static IEnumerable<string> Of(IEnumerable<Node> nodes) => nodes.Where(IsScreen).Select(Name);

    /// <summary>The screen or popup in front: the last shown in the highest layer that nothing opaque covers.</summary>
    public static string OnTop(Stage stage)
    {
        var shown = stage.Root.ShownNodes();
        var screens = shown.Select((node, order) => (node, order))
            .Where(each => IsScreen(each.node) && !stage.IsCovered(each.node))
            .ToList();
        return screens.Count == 0 ? "no screen" : Name(screens.MaxBy(each => (LayerOf(each.node).SortingOrder ?? 0, each.order)).node);
    }

    static bool IsScreen(Node node) => node is Page or Popup;

    static string Name(Node node) =>
        (node.GetType() == typeof(Page) || node.GetType() == typeof(Popup) ? node.Parent! : node).GetType().Name;

    static Node LayerOf(Node node)
    {
        while (node is { SortingOrder: null, Parent: { } parent }) node = parent;
        return node;
    }
}
