namespace Blackjack.Game;

/// <summary>
/// A balance plus a change that never wraps round: past the largest balance it stops there, which the server still takes.
/// </summary>
public static class ChipSum
{
    public static int Add(int balance, int change) => int.CreateSaturating((long)balance + change);
}
