namespace Blackjack.Game;

/// <summary>Sweeps a shine over its parent again and again, from three seconds after it is shown.</summary>
public sealed class SweepingShine : Node
{
    readonly double seconds;
    readonly Shine shine;

    public SweepingShine(double seconds, Shine shine)
    {
        (this.seconds, this.shine, Fill, Floating) = (seconds, shine, Axes.Both, true);
        Add(shine);
    }

    protected override void OnEnable()
    {
        shine.Location = 1;
        this.Animate(1, 0, seconds, location => shine.Location = location).Delay(3).Loop(LoopKind.Restart);
    }

    protected override void OnDisable() => KillTweens();
}
