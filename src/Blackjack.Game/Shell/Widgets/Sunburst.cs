namespace Blackjack.Game;

/// <summary>Golden rays that turn once in eight seconds.</summary>
public sealed class Sunburst(float diameter) : Image(Rays, diameter)
{
    const int RayCount = 12;

    static readonly Sprite Rays = Sprite.Drawing("Sunburst", 100, 100, canvas =>
    {
        canvas.Glow(50, 50, 50, Theme.Amber.Faded(0.3f));
        for (var ray = 0; ray < RayCount; ray++)
        {
            canvas.Transformed(50, 50, degrees: ray * 360f / RayCount, draw: () =>
                canvas.FillPath("M0 0 L-6.5 -49 H6.5 Z", new Gradient(Theme.Amber.Faded(0), Theme.Amber.Faded(0.22f))));
        }
    });

    protected override void OnEnable() =>
        this.Animate(0, 360, 8, degrees => Rotation = degrees, Ease.Linear).Loop(LoopKind.Restart);

    protected override void OnDisable() => KillTweens();
}
