namespace Blackjack.Game;

/// <summary>
/// A count in a reply that the screens turn into rows or markers. One beyond any tournament's size is no count of ours,
/// and reads as none, so that a damaged reply cannot make rows without end.
/// </summary>
public static class ReplyCounts
{
    public const int MostRows = 100;

    public static int Rows(int count) => count is > 0 and <= MostRows ? count : 0;
}
