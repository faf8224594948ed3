/*
 * Holds one static sprite of a glow and twelve rays, shared by all instances; enabling starts an
 * endless linear turn from 0 degrees, and disabling kills it.
 */
namespace Blackjack.Game;

/// <summary>Golden rays that turn once in eight seconds.</summary>
public sealed class Sunburst(float diameter) : Image(Rays, diameter)
{
    static readonly Sprite Rays = Sprite.Round("Sunburst", 100, canvas =>
    {
        canvas.Glow(50, 50, 50, Theme.Amber.Faded(0.3f));
        canvas.FillRays(50, 50, count: 12, new SKSize(13, 49), Theme.Amber.Faded(0.22f));
    });

    protected override void OnEnable() =>
        this.Animate(0, 360, 8, degrees => Rotation = degrees, Ease.Linear).Loop(LoopKind.Restart);

    protected override void OnDisable() => KillTweens();
}
