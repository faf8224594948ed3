namespace Blackjack.Game;

/// <summary>Runs through its shades and back again for as long as it is shown.</summary>
public sealed class ColorFlash(IReadOnlyList<Sprite> shades) : Image(shades[0])
{
    const double ShadeTime = 0.1;

    protected override void OnEnable() => StartRoutine(async () =>
    {
        while (true)
        {
            foreach (var shade in shades.Concat(shades.Reverse()))
            {
                Sprite = shade;
                await WaitReal(ShadeTime);
            }
        }
    });
}
