/*
 * Draws one bar of the bonus slider as a value label over a coloured column showing its
 * percentage. The step fixes colour and height at construction, while the panel sets the value
 * later and switches the light as the hand moves.
 */
namespace Blackjack.Game;

/// <summary>One step of the bonus slider: taller and hotter the more it is worth, and lit while the hand points at it.</summary>
public sealed class RewardBar : Column
{
    static readonly SKColor[] Heat = [0xFF4C8DF6, 0xFF2FB5D9, 0xFF2FC98A, 0xFF9BD246, Theme.Amber, 0xFFF8923F, 0xFFF0526B];
    static readonly Sprite[] Faces =
        [.. Heat.Select(color => Surfaces.Key(new Gradient(color, color.Mix(SKColors.Black, 0.25f))))];
    static readonly Sprite Halo = Surfaces.Rounded(Theme.White.Faded(0.22f), 32, Theme.White, 6);

    readonly Label valueText;
    readonly Node highlight;

    public RewardBar(int step, float percent) : base(gap: 6)
    {
        Width = 104;
        Add(valueText = new Label("", Theme.Strong.Sized(30)).FillWidth());
        // The step also indexes Faces, so it must stay within 0 to 6. Step 0 stands 130 tall and
        // step 6 stands 310.
        Add(new Node
        {
            (highlight = new Node().FillBoth().On(Halo).Hidden()),
            new Label($"{percent}%", Theme.Strong.Sized(28).Colored(Theme.Ink)).At(Anchor.Bottom, y: -30),
        }.Sized(96, 130 + step * 30).On(Faces[step]));
    }

    public int Value
    {
        get;
        set => valueText.Text = $"+{field = value}";
    }

    public bool IsLit
    {
        get => highlight.Active;
        set => (highlight.Active, valueText.Color) = (value, value ? Theme.Amber : Theme.White);
    }
}
