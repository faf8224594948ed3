/*
 * Draws one gift card as a tile with its logo above its name and a tick at the corner. The
 * constructor lays the parts out once and wires the click; from then on Mark switches the look,
 * and LoadImage fills in the logo when it arrives.
 */
namespace Blackjack.Game;

public sealed partial class WithdrawProductObj
{
    static readonly SKColor SelectedColour = Theme.GreenColors.Bottom;
    static readonly Sprite Tile = Surfaces.Rounded(Theme.White, 26);
    static readonly Sprite LogoPlate = Surfaces.Rounded(Theme.White.Mix(Theme.Muted, 0.25f), 18);

    public readonly Image ProductImage = new();

    readonly Image BG = new(Tile), IconBg = new(LogoPlate);
    readonly Label NameText = new("", Theme.Strong.Sized(28));
    readonly Node SelectedIcon = ICON();

    public WithdrawProductObj(Product product)
    {
        // Set before AssignText, which reads the name through it.
        this.product = product;
        Fill = Axes.Both;
        Clicked += onProductButtonClick;
        AddRange(
        [
            BG.FillBoth(),
            new Column(gap: 8)
            {
                new Node { IconBg.FillBoth(), ProductImage.FillBoth().Spaced(top: 12, bottom: 12) }.FillBoth(),
                NameText.FillWidth().Tall(48),
            }.FillBoth().Padded(12, 12),
            SelectedIcon.FloatAt(Anchor.TopRight, -10, 10),
            new OnButtonClickSound(),
        ]);
        AssignText();
        Mark(selected: false);
    }

    /// <summary>
    /// Changes the look only: the chosen id is kept in the handler's selectedProductId, which the
    /// click methods set themselves.
    /// </summary>
    public void Mark(bool selected)
    {
        BG.Tint = IconBg.Tint = selected ? SelectedColour : SKColors.White;
        NameText.Color = selected ? SKColors.White : SKColors.Black;
        SelectedIcon.Active = selected;
    }

    /// <summary>The tick of the chosen card.</summary>
    static Node ICON() => new Node { new Image(Icons.Check, 32) { Tint = Theme.Ink } }.Sized(54, 54).On(Theme.GoldPill);

    void AssignText() => NameText.Text = ProductName;
}
