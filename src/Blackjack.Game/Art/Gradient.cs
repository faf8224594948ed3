namespace Blackjack.Game;

/// <summary>Two colours, from the top of a shape to its bottom. A single colour converts to a flat one.</summary>
public readonly record struct Gradient(SKColor Top, SKColor Bottom)
{
    public static implicit operator Gradient(SKColor flat) => new(flat, flat);

    public static implicit operator Gradient(uint argb) => new SKColor(argb);
}
