namespace Blackjack.Game;

/// <summary>The turning ring of anything that is loading.</summary>
public sealed class Spinner : Node
{
    public Spinner(float diameter = 110)
    {
        var ring = new Image(Icons.Spinner, diameter) { Tint = Theme.Amber };
        AddRange([ring, new RotateInGame(ring)]);
    }
}
