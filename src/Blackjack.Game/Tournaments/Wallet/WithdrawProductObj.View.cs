namespace Blackjack.Game;

public sealed partial class WithdrawProductObj
{
    static readonly SKColor SelectedColour = Theme.GreenColors.Bottom;
    static readonly Sprite Tile = Surfaces.Rounded(Theme.White, 26);
    static readonly Sprite TickDisc = Surfaces.Rounded(Theme.GoldColors, Surfaces.Round);

    public readonly Image ProductImage = new();

    readonly Image BG = new(Tile);
    readonly Label NameText;
    readonly Node SelectedIcon = new Node { new Image(Icons.Check, 32) { Tint = Theme.Ink } }.Sized(54, 54).On(TickDisc);

    public WithdrawProductObj(Product product)
    {
        this.product = product;
        Fill = Axes.Both;
        Clicked += onProductButtonClick;
        NameText = new Label(ProductName, Theme.Strong.Sized(28)).FillWidth().Tall(48);
        AddRange(
        [
            BG.FillBoth(),
            new Column(gap: 8) { ProductImage.FillBoth(), NameText }.FillBoth().Padded(16, 16),
            SelectedIcon.FloatAt(Anchor.TopRight, -10, 10),
            new OnButtonClickSound(),
        ]);
        Mark(selected: false);
    }

    public void Mark(bool selected)
    {
        BG.Tint = selected ? SelectedColour : SKColors.White;
        NameText.Color = selected ? SKColors.White : SKColors.Black;
        SelectedIcon.Active = selected;
    }
}
