namespace Blackjack.Game;

/// <summary>The amount under a stack of chips. It shows only while there is one.</summary>
public sealed class StakeLabel : Label
{
    static readonly Sprite Pill = Surfaces.Rounded(Theme.NightColors, Surfaces.Round, Theme.Amber.Faded(0.6f), 2.5f);

    public StakeLabel() : base("", Theme.Prize.Sized(38)) =>
        (Background, Height, Padding, Active) = (Pill, 56, new Insets(28, 0), false);

    public void Show(int amount) => (Text, Active) = (amount == 0 ? "" : $"{amount}", amount != 0);
}
