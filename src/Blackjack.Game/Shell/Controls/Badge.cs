/*
 * Fixes a label at a height of 48 over a background sprite that is created once and shared; a
 * caller that passes no background gets the red one.
 */
namespace Blackjack.Game;

/// <summary>A word or a count on a small coloured pill.</summary>
public sealed class Badge : Label
{
    public static readonly Sprite Red = Surfaces.Rounded(Theme.RedColors, Surfaces.Round);
    public static readonly Sprite Green = Surfaces.Rounded(Theme.GreenColors, Surfaces.Round);
    public static readonly Sprite Slate = Surfaces.Rounded(Theme.SlateColors, Surfaces.Round);

    public Badge(string text, Sprite? background = null) : base(text, Theme.Strong.Sized(28)) =>
        (Background, Height, Padding) = (background ?? Red, 48, new Insets(16, 0));
}
