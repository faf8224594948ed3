namespace Blackjack.Game;

/// <summary>
/// A balance plus a change that never wraps round: past the largest balance it stops there, which the server still takes.
/// </summary>
public static class ChipSum
{
    /// <summary>More than fair play ever reaches, so that a figure beyond it can only be spoilt, and is read as none.</summary>
    public const int Largest = 1_000_000_000;

    public static int Add(int balance, int change) => (int)Math.Clamp((long)balance + change, int.MinValue, Largest);
}
