/*
 * Steps tweens by exact frames and checks where the nodes stand at chosen moments; the eases are
 * sampled directly instead.
 */
namespace Blackjack.Engine.Tests;

public class TweenTests : StageTest
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var curve = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f)).ToList();
            Assert.Equal(0, curve[0], 1e-5);
            // Samples lie 0.001 apart, so a step over 0.01, ten times the linear slope, counts as
            // a jump.
            Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01));
        }
    }

    [Fact]
    public void Yoyo_punch_and_shake_all_end_where_they_began()
    {
        Node[] nodes = [Show(new Node()), Show(new Node()), Show(new Node())];
        // Two loops of 0.2 seconds, out and back, end at 0.4 like the punch and the shake, which
        // is 0.06 + 0.34 below.
        nodes[0].ScaleTo(2, 0.2).Loop(LoopKind.Yoyo, 2);
        nodes[1].PunchScale(0.5f, 0.4);
        nodes[2].ShakeScale(0.5f, 0.4);

        Play(0.06);
        Assert.All(nodes, node => Assert.True(node.Scale > 1.05));
        Play(0.34);
        Assert.All(nodes, node => Assert.Equal(1, node.Scale, 1e-5));
    }

    [Fact]
    public void A_jump_peaks_half_way()
    {
        var node = Show(new Node());
        node.JumpToWorld(new Vector2(4, 0), height: 1, jumps: 1, 1, Ease.Linear);

        Play(0.5);
        Assert.True(Vector2.Distance(new Vector2(2, 1), node.WorldPosition) < 0.01);
        Play(0.5);
        Assert.True(Vector2.Distance(new Vector2(4, 0), node.WorldPosition) < 0.01);
    }

    [Fact]
    public void Killing_frees_whoever_awaits_skips_the_completion_and_ends_a_sequence_with_its_tweens()
    {
        Node owner = Show(new Node()), moved = Show(new Node());
        bool resumed = false, completed = false, sequenceWentOn = false;
        // Runs on the root, not on owner, so that it outlives the kill and can record the
        // resumption.
        Stage.Root.Run(async () =>
        {
            await owner.FadeTo(0, 1).OnComplete(() => completed = true);
            resumed = true;
        });
        // The sequence belongs to owner though it moves another node, so killing owner's tweens
        // must also stop that move: half of a linear second leaves X at 50.
        owner.Sequence(async () =>
        {
            await moved.MoveXTo(100, 1, Ease.Linear);
            sequenceWentOn = true;
        });

        Play(0.5);
        owner.KillTweens();
        Play(1);

        Assert.Equal((true, false, false), (resumed, completed, sequenceWentOn));
        Assert.Equal(50, moved.X, 0.01);
    }
}
