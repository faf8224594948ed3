namespace Blackjack.Game;

/// <summary>Makes up an amount from the tray's chips.</summary>
public static class ChipChange
{
    /// <summary>Places in the tray, largest chip first, and the rest that no chip is small enough for.</summary>
    public static (List<int> Chips, int Remainder) Make(int amount, IReadOnlyList<int> ascendingValues)
    {
        List<int> chips = [];
        for (var i = ascendingValues.Count - 1; i >= 0; i--)
            for (; ascendingValues[i] > 0 && amount >= ascendingValues[i]; amount -= ascendingValues[i]) chips.Add(i);
        return (chips, amount);
    }
}
