namespace Blackjack.Engine;

public sealed record TextStyle(Font Font, float Size, SKColor Color)
{
    /// <summary>The smallest size that text shrinks to before it ends in an ellipsis.</summary>
    public const float SmallestSize = 26;

    /// <summary>When set, each line fades from <see cref="Color"/> down to this.</summary>
    public SKColor? LowerColor { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(SKColor color) => this with { Color = color, LowerColor = null };
}
