namespace Blackjack.Game;

/// <summary>The twelve signs, from Aries to Pisces.</summary>
public static class Zodiac
{
    /// <summary>Each is a line in a box of 100 by 100.</summary>
    public static readonly IReadOnlyList<string> Outlines =
    [
        "M50 88 V45 C50 8 14 8 14 32 C14 42 22 46 27 45 M50 45 C50 8 86 8 86 32 C86 42 78 46 73 45",
        "M50 38 A24 24 0 1 0 50 86 A24 24 0 1 0 50 38 M16 14 C30 14 28 38 50 38 C72 38 70 14 84 14",
        "M18 16 Q50 30 82 16 M18 84 Q50 70 82 84 M37 23 V77 M63 23 V77",
        "M26 28 A12 12 0 1 0 27 28 M26 28 Q58 14 88 32 M74 72 A12 12 0 1 0 73 72 M74 72 Q42 86 12 68",
        "M39 54 A13 13 0 1 0 39.5 55 M39 53 C20 10 78 2 70 40 C67 54 56 68 61 80 C65 90 78 88 84 79",
        "M10 24 Q19 24 19 36 V74 M19 38 C19 18 40 18 40 38 V74 M40 38 C40 18 61 18 61 38 V66 Q61 84 80 88 " +
            "M61 50 C72 30 92 42 84 60 Q76 76 52 84",
        "M12 80 H88 M12 60 H35 A22 22 0 1 1 65 60 H88",
        "M8 24 Q17 24 17 36 V76 M17 38 C17 18 39 18 39 38 V76 M39 38 C39 18 61 18 61 38 V64 Q61 77 74 77 H90 " +
            "M81 66 L92 77 L81 88",
        "M18 82 L82 18 M50 18 H82 V50 M26 46 L54 74",
        "M10 24 Q22 24 30 62 Q36 22 46 22 C58 22 50 74 70 74 C92 74 90 46 72 48 C56 50 62 86 38 86",
        "M10 43 L26 27 L37 43 L53 27 L64 43 L80 27 L90 41 M10 73 L26 57 L37 73 L53 57 L64 73 L80 57 L90 71",
        "M22 14 Q50 50 22 86 M78 14 Q50 50 78 86 M20 50 H80",
    ];

    /// <summary>White icons, named after their signs.</summary>
    public static readonly IReadOnlyList<Sprite> Signs =
        [.. Outlines.Zip(Constants.FirebaseRealtimeDatabase.horoscopeNames, (outline, name) => Icons.Line(name, outline, 8))];
}
