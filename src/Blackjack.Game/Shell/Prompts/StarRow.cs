/*
 * Holds five buttons, each with an unlit star and a filled one that starts hidden. A tap only
 * reports its index through onTap; the owner decides what to light. To show an exact rating after
 * a higher one, call Empty before FillTo.
 */
namespace Blackjack.Game;

/// <summary>Five stars to tap, counted from 0.</summary>
public sealed class StarRow : Row
{
    const int Stars = 5;
    const float Side = 132;

    static readonly Sprite Fill_Star = Emblems.Star, Empty_Star = Icons.Star;
    static readonly SKColor Unlit = Theme.SlateColors.Top.Mix(Theme.White, 0.15f);

    readonly Image[] selectedStart = new Image[Stars];

    public StarRow(Action<int> onTap) : base(gap: 18)
    {
        // Each pass of a foreach has its own index for the lambda to capture; a for loop's shared
        // variable would make every star report 5.
        foreach (var index in Enumerable.Range(0, Stars))
        {
            var unSelectedStart = new Image(Empty_Star, Side - 12) { Tint = Unlit };
            selectedStart[index] = new Image(Fill_Star, Side).Hidden();
            var star = new Button(() => onTap(index)) { unSelectedStart, selectedStart[index] };
            // Names count from 1 while onTap counts from 0: "star1" reports 0.
            Add(star.Sized(Side, Side).Named($"star{index + 1}"));
        }
    }

    /// <summary>Fills the stars up to this one, and empties none.</summary>
    public void FillTo(int index)
    {
        // Index 2 lights three stars; -1 lights none, and an index past the end lights all five.
        foreach (var star in selectedStart.Take(index + 1)) star.Active = true;
    }

    public void Empty()
    {
        foreach (var star in selectedStart) star.Active = false;
    }
}
