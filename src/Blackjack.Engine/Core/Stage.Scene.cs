namespace Blackjack.Engine;

public sealed partial class Stage
{
    readonly Dictionary<Type, Node> singletons = [];
    readonly List<Node> running = [];
    readonly List<Node> layers = [], shown = [];
    bool runningIsStale = true, layersAreStale = true, reloadAsked;
    Func<Node>? buildScene;
    Node? scene;

    /// <summary>How many times the scene has been built: 1 after <see cref="Load"/>.</summary>
    public int SceneLoads { get; private set; }

    /// <summary>
    /// The subtrees that are painted on their own, back to front: the root and each shown node with a sorting order.
    /// </summary>
    internal List<Node> Layers
    {
        get
        {
            if (!layersAreStale) return layers;
            layersAreStale = false;
            layers.Clear();

            // The tree changes many times a hand, so the lists are kept and the order found in place: a sort that
            // allocates would be most of what a hand does.
            Root.CollectShown(shown);
            foreach (var node in shown)
                if (node == Root || node.SortingOrder != null) InsertInOrder(node);
            shown.Clear();
            return layers;
        }
    }

    // After every layer of its order or a lower one: a stable sort, so that equal orders keep the tree's order.
    void InsertInOrder(Node layer)
    {
        var order = layer.SortingOrder ?? 0;
        var at = layers.Count;
        while (at > 0 && (layers[at - 1].SortingOrder ?? 0) > order) at--;
        layers.Insert(at, layer);
    }

    /// <summary>Builds the scene. The survivors are built once and outlive every reload.</summary>
    public void Load(Func<Node> build, params Node[] survivors)
    {
        current = this;
        buildScene = build;
        scene = build();
        SceneLoads++;
        Root.Add(new Node { Name = "World", Fill = Axes.Both, Children = [.. survivors, scene] });
    }

    /// <summary>Destroys the scene at the end of this frame and builds it anew.</summary>
    public void ReloadScene() => reloadAsked = true;

    /// <summary>The one node of a type, shown or not.</summary>
    public T Find<T>() where T : Node =>
        TryFind<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public T? TryFind<T>() where T : Node
    {
        if (singletons.TryGetValue(typeof(T), out var known) && !known.IsDestroyed) return (T)known;
        var found = Root.Descendants().OfType<T>().FirstOrDefault();
        if (found != null) singletons[typeof(T)] = found;
        return found;
    }

    public void KillAllTweens() => Scheduler.KillTweens(null);

    internal void OnTreeChanged() => runningIsStale = layersAreStale = NeedsPaint = true;

    void ReloadIfAsked()
    {
        if (!reloadAsked || scene?.Parent is not { } world || buildScene == null) return;
        reloadAsked = false;
        scene.Destroy();
        singletons.Clear();
        Scheduler.RenewAmbient();
        SceneLoads++;
        world.Add(scene = buildScene());
        Broadcast(node => node.OnSceneReloaded());
    }

    void StartAndUpdateNodes()
    {
        if (runningIsStale)
        {
            runningIsStale = false;
            running.Clear();
            Root.CollectShown(running);
        }

        foreach (var node in running) node.StartOnce();
        foreach (var node in running)
        {
            try
            {
                node.UpdateIfStarted();
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }

    void Broadcast(Action<Node> message)
    {
        foreach (var node in Root.ShownNodes())
            if (node.IsShown) Guard(node, message);
    }
}
