namespace Blackjack.Game;

/// <summary>Sweeps a shine across again and again, once every <paramref name="time"/> seconds.</summary>
public sealed class ShinyAnimation(Shine shine, float time) : Node
{
    protected override void Start() =>
        shine.Animate(shine.Location, 0, time, location => shine.Location = location).Loop(LoopKind.Restart);
}
