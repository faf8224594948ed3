/*
 * Checks the life of nodes from waking to destruction, and what a scene reload and an idle stage
 * do. Witness nodes write each stage that they pass into a list shared with the test, so the order
 * across several nodes can be compared as one string. Hiding, showing and destroying take effect
 * at once, while start and update come only with played frames.
 */
namespace Blackjack.Engine.Tests;

public class LifecycleTests : StageTest
{
    readonly List<string> events = [];

    [Fact]
    public void Nodes_shown_together_pass_each_stage_together_and_hidden_ones_wait()
    {
        var hidden = new Witness("c", events).Hidden();
        Show(new Node { new Witness("a", events), new Witness("b", events), hidden });
        Play();
        Assert.Equal("a wake,b wake,a enable,b enable,a start,b start,a update,b update", string.Join(",", events));

        // No frame is played from here on, so the node wakes once at its first showing, never
        // starts or updates, and is disabled before it is destroyed.
        events.Clear();
        hidden.Active = true;
        hidden.Active = false;
        hidden.Active = true;
        hidden.Destroy();
        Assert.Equal("c wake,c enable,c disable,c enable,c disable,c destroy", string.Join(",", events));
    }

    [Fact]
    public void A_node_is_destroyed_once_however_often_it_is_asked()
    {
        var child = new Witness("child", events);
        var parent = Show(new SelfDestructing { child });

        // Destroying the parent disables it, and its OnDisable asks for destruction again while
        // the first is under way. The child must still go only once.
        parent.Destroy();
        parent.DestroyChildren();

        Assert.Single(events, "child destroy");
    }

    [Fact]
    public void A_reload_rebuilds_the_scene_and_spares_the_survivors_and_their_routines()
    {
        var survivor = new Node();
        // The factory runs again on a reload and makes a new scene, while the survivor is handed
        // over as a finished node and kept. The scene's routine ends with its node, so two seconds
        // later only the survivor's has fired.
        Stage.Load(() => new Node { new Witness("scene", []) }, survivor);
        var before = Node.Find<Witness>();
        survivor.After(1, () => events.Add("survivor"));
        before.After(1, () => events.Add("scene"));

        Stage.ReloadScene();
        Play(2);

        Assert.True(before.IsDestroyed);
        Assert.NotSame(before, Node.Find<Witness>());
        Assert.Equal(["survivor"], events);
    }

    [Fact]
    public void A_still_stage_needs_no_painting_and_allocates_nothing()
    {
        var hidden = new Node().Hidden();
        // The stage is still but not empty: a repeating routine whose next turn lies far beyond
        // the six seconds played, an endless tween on a hidden node, and a pointer resting on the
        // scene.
        Show(new Column { new Label("Still", Plain), new Button(), hidden }).Every(100, () => { });
        hidden.ScaleTo(2, 1).Loop(LoopKind.Yoyo);
        Stage.Input.MovePointer(Canvas.Size / 2);
        // Lets first-time work such as layout happen before the allocations are counted.
        Play(1);
        Stage.NeedsPaint = false;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(5);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Stage.NeedsPaint);
    }

    /// <summary>
    /// Calls Destroy from within its own destruction, through OnDisable.
    /// </summary>
    sealed class SelfDestructing : Node
    {
        protected override void OnDisable() => Destroy();
    }

    sealed class Witness(string name, List<string> events) : Node
    {
        protected override void Awake() => events.Add($"{name} wake");

        protected override void OnEnable() => events.Add($"{name} enable");

        protected override void Start() => events.Add($"{name} start");

        protected override void Update() => events.Add($"{name} update");

        protected override void OnDisable() => events.Add($"{name} disable");

        protected override void OnDestroy() => events.Add($"{name} destroy");
    }
}
