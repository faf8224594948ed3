namespace Blackjack.Engine;

public partial class Node
{
    bool hasAwoken, isEnabled, hasStarted;

    /// <summary>This node's own switch. It is shown only while every node above it is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Active all the way up to a running stage.</summary>
    public bool IsShown { get; private set; }

    /// <summary>This node and the shown ones below it, parents first.</summary>
    public List<Node> ShownNodes()
    {
        List<Node> shown = [];
        CollectShown(shown);
        return shown;
    }

    /// <summary>Once, when first shown. Nodes shown together all wake before any is enabled.</summary>
    protected virtual void Awake() { }

    /// <summary>Each time the node is shown.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, on the first frame the node is shown, before any node's update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnSceneReloaded() { }

    protected internal virtual void OnQuit() { }

    internal void CollectShown(List<Node> shown)
    {
        if (!IsShown) return;
        shown.Add(this);
        foreach (var child in children) child.CollectShown(shown);
    }

    internal void StartOnce()
    {
        if (hasStarted || !isEnabled) return;
        hasStarted = true;
        Host?.Guard(this, static node => node.Start());
    }

    internal void UpdateIfStarted()
    {
        if (hasStarted && isEnabled) Update();
    }

    void RefreshShown()
    {
        if (!Active || IsDestroyed || Parent is not { IsShown: true }) Conceal();
        else if (!IsShown && Host is { } stage) Reveal(stage);
    }

    void Reveal(Stage stage)
    {
        MarkShown();
        stage.OnTreeChanged();
        var revealed = ShownNodes();
        foreach (var node in revealed)
        {
            if (!node.IsShown || node.hasAwoken) continue;
            node.hasAwoken = true;
            stage.Guard(node, static n => n.Awake());
        }

        foreach (var node in revealed)
        {
            if (!node.IsShown || node.isEnabled) continue;
            node.isEnabled = true;
            stage.Guard(node, static n => n.OnEnable());
        }

        foreach (var node in revealed)
            if (node is { IsShown: true, OpensWhenDrawn: true }) stage.RevealWhenDrawn(node);
    }

    void MarkShown()
    {
        IsShown = true;
        foreach (var child in children)
            if (child.Active) child.MarkShown();
    }

    void Conceal()
    {
        if (!IsShown || Host is not { } stage) return;
        stage.OnTreeChanged();
        var concealed = ShownNodes();
        foreach (var node in concealed)
        {
            node.IsShown = false;
            node.StopRoutines();
        }

        foreach (var node in concealed)
        {
            if (node.IsShown || !node.isEnabled) continue;
            node.isEnabled = false;
            stage.Guard(node, static n => n.OnDisable());
        }
    }
}
