/*
 * Sells chips in three fixed amounts, adding the chosen one to the stored balance at a tap and
 * closing.
 */
namespace Blackjack.Game;

public sealed class ShopPopUp : LegacyPopup
{
    static readonly int[] Amounts = [500, 1000, 5000];

    public ShopPopUp() : base("Chip shop", new Medallion(Icons.Wallet, Theme.Amber)) =>
        dialog.Add(new Row(Theme.Gap) { Children = [.. Amounts.Select(Offer)] }.FillWidth());

    public static ShopPopUp instance => Find<ShopPopUp>();

    public void ClickPurchase(int amount)
    {
        // The stored balance is raised first, then copied to the table, and only then displayed,
        // so the three agree.
        Prefs.SetInt(GameManager.BalanceKey, Prefs.GetInt(GameManager.BalanceKey) + amount);
        Table.balance = Prefs.GetInt(GameManager.BalanceKey);
        UI.UpdateBalanceText();
        ClosePopUp();
    }

    /// <summary>
    /// The index picks the picture: 500 shows chip 2, 1000 chip 3 and 5000 chip 4.
    /// </summary>
    Column Offer(int amount, int index) => new Column(Theme.Gap)
    {
        new Image(ChipArt.Chips[2 + index], 150),
        new Button($"+{amount}", Theme.Green.Small(), () => ClickPurchase(amount)).FillWidth(),
    }.FillWidth().Padded(20, 24).On(Theme.Well);
}
