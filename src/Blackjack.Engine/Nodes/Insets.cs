/*
 * Carries margin and padding through layout: Total widens a measured size by them, and Shrink
 * takes them off a box.
 */
namespace Blackjack.Engine;

/// <summary>Distances from the four edges of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public Vector2 Total => new(Horizontal, Vertical);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Size stops at 0: a box 10 wide with 8 on each side gives width 0, not -6.
    /// </summary>
    public SKRect Shrink(SKRect box) =>
        SKRect.Create(box.Left + Left, box.Top + Top, Math.Max(0, box.Width - Horizontal), Math.Max(0, box.Height - Vertical));
}
