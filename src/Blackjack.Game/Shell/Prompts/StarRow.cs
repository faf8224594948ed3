namespace Blackjack.Game;

/// <summary>Five stars to tap, counted from 0.</summary>
public sealed class StarRow : Row
{
    const float Side = 132;

    readonly Image[] filled = [.. Enumerable.Range(0, 5).Select(_ => new Image(Emblems.Star, Side).Hidden())];

    public StarRow(Action<int> onTap) : base(gap: 18)
    {
        foreach (var (index, star) in filled.Index())
        {
            var empty = new Image(Icons.Star, Side - 12) { Tint = Theme.SlateColors.Top.Mix(Theme.White, 0.15f) };
            Add(new Button(() => onTap(index)) { empty, star }.Sized(Side, Side).Named($"star{index + 1}"));
        }
    }

    /// <summary>Fills the stars up to this one, and empties none.</summary>
    public void FillTo(int index)
    {
        foreach (var star in filled.Take(index + 1)) star.Active = true;
    }

    public void Empty()
    {
        foreach (var star in filled) star.Active = false;
    }
}
