using System.Collections;

namespace Blackjack.Engine;

/// <summary>One thing in the scene: a manager, a screen, a widget or a plain holder of others.</summary>
public partial class Node : IEnumerable<Node>
{
    readonly List<Node> children = [];

    public string Name { get; set; } = "";
    public Node? Parent { get; private set; }
    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init => AddRange(value);
    }

    /// <summary>The stage this node stands on; null until it is attached.</summary>
    internal Stage? Host { get; private set; }

    /// <summary>The one node of a type in the running game, shown or not. Too early in a constructor.</summary>
    public static T Find<T>() where T : Node => Stage.Current.Find<T>();

    /// <summary>A service that the host provides.</summary>
    public static T Service<T>() where T : class => Stage.Current.Service<T>();

    public void Add(Node child) => Insert(children.Count, child);

    public void AddRange(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes) Add(node);
    }

    /// <summary>Puts a node among the children, taking it from its old parent.</summary>
    public void Insert(int index, Node child)
    {
        child.Detach();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        if (child.Host != Host) child.Attach(Host);
        InvalidateLayout();
        child.RefreshShown();
        if (child.IsShown) Host?.OnTreeChanged();
    }

    /// <summary>Moves this node under another without moving it on screen.</summary>
    public void Reparent(Node parent)
    {
        var place = CanvasPosition;
        parent.Add(this);
        CanvasPosition = place;
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        Conceal();
        Dismantle();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    /// <summary>Every node below this one, parents first.</summary>
    public List<Node> Descendants()
    {
        List<Node> found = [];
        Collect(this);
        return found;

        void Collect(Node parent)
        {
            foreach (var child in parent.children)
            {
                found.Add(child);
                Collect(child);
            }
        }
    }

    /// <summary>This node or the nearest one above it that is a <typeparamref name="T"/>.</summary>
    public T? Closest<T>() where T : Node => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public List<Node>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void BecomeRoot(Stage stage)
    {
        Host = stage;
        IsShown = true;
        slot = SKRect.Create(Width, Height);
    }

    void Attach(Stage? stage)
    {
        Host = stage;
        foreach (var child in children) child.Attach(stage);
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    void Dismantle()
    {
        // A callback on the way here may have destroyed this node already.
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (hasAwoken) Host?.Guard(this, static node => node.OnDestroy());
        foreach (var child in children.ToArray()) child.Dismantle();
    }
}
