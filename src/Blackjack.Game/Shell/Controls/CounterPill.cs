/*
 * Sets an icon beside a label that fills the width left over. The figure reads 0 until the owner
 * sets Value.
 */
namespace Blackjack.Game;

/// <summary>A balance: its icon and its figure.</summary>
public sealed class CounterPill : Row
{
    public CounterPill(Sprite icon, float width = 320) : base(gap: 16)
    {
        (Size, Background, Padding) = (new Vector2(width, 88), Theme.Pill, new Insets(12, 0, 24, 0));
        Add(Icon = new Image(icon, 66));
        Add(Value = new Label("0", Theme.Strong.Sized(38)) { Align = Anchor.Left }.FillWidth());
    }

    public Image Icon { get; }
    public Label Value { get; }
}
