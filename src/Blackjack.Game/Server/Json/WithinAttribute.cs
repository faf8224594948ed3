namespace Blackjack.Game;

/// <summary>
/// The numbers that a member of a record may hold. Read from JSON outside them, the member counts as missing, since no
/// screen could use it; a list counts as empty when it is too long or one of its numbers is out of range.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(double least, double most) : Attribute
{
    /// <summary>For a list of numbers: how many it may hold.</summary>
    public int MostItems { get; set; } = int.MaxValue;

    public bool Holds(double number) => number >= least && number <= most;
}
