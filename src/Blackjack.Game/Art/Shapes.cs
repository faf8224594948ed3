/*
 * Holds SVG outlines as constants for the path drawing in Sketch. Cards, emblems and icons place
 * and scale them by their 100-unit box, so an outline redrawn off its centre or at another size
 * would be misplaced wherever it is used.
 */
namespace Blackjack.Game;

/// <summary>Outlines that several pictures share, each in a box of 100 by 100.</summary>
public static class Shapes
{
    public const string Spade =
        "M50 3 C40 22 6 38 6 61 C6 80 32 87 45 70 C44 83 40 90 32 97 H68 " +
        "C60 90 56 83 55 70 C68 87 94 80 94 61 C94 38 60 22 50 3 Z";

    public const string Heart = "M50 94 C38 74 4 58 4 32 C4 6 40 1 50 27 C60 1 96 6 96 32 C96 58 62 74 50 94 Z";

    public const string Diamond = "M50 2 Q66 29 89 50 Q66 71 50 98 Q34 71 11 50 Q34 29 50 2 Z";

    /// <summary>
    /// One closed outline: three arcs of radius 21.5 make the leaves, and the stem links the right
    /// leaf to the left.
    /// </summary>
    public const string Club =
        "M37 42 A21.5 21.5 0 1 1 63 42 A21.5 21.5 0 1 1 55 71 C56 83 60 90 68 97 H32 C40 90 44 83 45 71 A21.5 21.5 0 1 1 37 42 Z";

    public const string Star = "M50 5 L64 35 L97 39 L73 62 L79 95 L50 79 L21 95 L27 62 L3 39 L36 35 Z";

    public const string Crown = "M4 26 L29 52 L50 13 L71 52 L96 26 L86 85 H14 Z";
}
