/*
 * Holds the fixed pieces of advice that the banner strip goes through in turn, each with its
 * emblem and colours.
 */
namespace Blackjack.StandIns;

/// <summary>With nothing to advertise, the demo networks give advice.</summary>
sealed record DemoCreative(Sprite Emblem, Gradient Colors, string Advice)
{
    public static readonly IReadOnlyList<DemoCreative> All =
    [
        new(Emblems.CardFan, new Gradient(0xFF7A45D8, 0xFF24114F), "Always split aces and eights"),
        new(Emblems.Trophy, new Gradient(0xFF1F86D9, 0xFF0A2250), "Eleven is the hand to double on"),
        new(Emblems.Crown, new Gradient(0xFFD23A63, 0xFF450C2A), "Never split a pair of tens"),
    ];

    /// <summary>
    /// Made once with the record, so that showing it again builds nothing.
    /// </summary>
    public Sprite Backdrop { get; } = Surfaces.Band(Colors);
}
