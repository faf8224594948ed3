/*
 * Turns a control's shade into a shared colour filter that dims, greys or brightens its art and
 * leaves alpha alone.
 */
namespace Blackjack.Engine;

/// <summary>The light on a control, whatever art it is made of.</summary>
public enum Shade { Normal, Hovered, Pressed, Disabled }

static class ShadeFilters
{
    /// <summary>
    /// Indexed by the enum's value, so both orders must match; null leaves Normal unfiltered.
    /// </summary>
    static readonly SKColorFilter?[] Filters = [null, Light(1, 1.1f, 0.02f), Light(1, 0.86f, 0), Light(0.1f, 0.5f, 0.05f)];

    public static SKColorFilter? Filter(this Shade shade) => Filters[(int)shade];

    static SKColorFilter Light(float saturation, float gain, float lift)
    {
        var own = saturation * gain;
        // Each row's weights sum to the gain: for Disabled, 0.05 own plus 0.45 grey makes 0.5.
        var grey = new Vector3(0.299f, 0.587f, 0.114f) * (1 - saturation) * gain;
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + own, grey.Y, grey.Z, 0, lift / 2,
            grey.X, grey.Y + own, grey.Z, 0, lift,
            grey.X, grey.Y, grey.Z + own, 0, lift * 2.5f,
            0, 0, 0, 1, 0,
        ]);
    }
}
