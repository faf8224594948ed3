/*
 * Lays out the last cash-out step as a column: the UPI button on top, then a scrolling grid of
 * gift cards three to a row.
 */
namespace Blackjack.Game;

public sealed partial class WithdrawProductHandler
{
    public readonly ScrollView content;

    readonly Grid ProductsParent = new(columns: 3, cellHeight: 250, gap: 18);
    readonly Button UPIButton = new("Pay to my UPI ID", Theme.Blue.Small(), WithdrawProductObj.OnUPIButtonClick, Icons.Wallet);
    readonly EmptyState noProductsNote = new(Icons.Gift, "No gift card comes in this amount.");

    public WithdrawProductHandler() : base(gap: 18)
    {
        (Fill, Margin, Active) = (Axes.X, new Insets(0, 0, 0, 12), false);
        Add(UPIButton.FillWidth());
        Add(new Label("Choose a gift card", Theme.Strong).At(Anchor.Left));
        // The note shares the grid's node, so it appears where the cards would be when
        // FilterProductsByAmount finds none that fits.
        Add(new Node { (content = new ScrollView(ProductsParent).FillBoth()), noProductsNote }.FillWidth().Tall(640));
    }
}
