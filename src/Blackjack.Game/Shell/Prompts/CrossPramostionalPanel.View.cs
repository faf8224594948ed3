/*
 * Builds the promotion's dialog and draws its board picture. The constructor leaves the reward's
 * emblem and amount blank; OnEnable picks one of the three offers by country and DrawOffer fills
 * them in. The pieces are kept in animatedObjects, whose order is both their order in the dialog
 * and the order in which PlayAnimation brings them in.
 */
namespace Blackjack.Game;

public sealed partial class CrossPramostionalPanel
{
    static readonly Offer USCash = new(Emblems.Dollar, "$1 Bonus");
    static readonly Offer INCash = new(Emblems.Rupee, "₹50 Bonus");
    static readonly Offer OtherCash = new(Emblems.Gift, "Welcome Gift");

    /// <summary>A corner of a board game, tilted.</summary>
    static readonly Sprite Board = Sprite.Drawing("Board", 420, 380, canvas => canvas.Transformed(210, 190, () =>
    {
        // The transform puts the origin at the middle of the 420 by 380 sprite, so everything
        // below is measured from the board's centre.
        var frame = Sketch.Around(0, 0, 160);
        canvas.DropShadow(frame, 32, blur: 12);
        canvas.FillBox(frame, 32, Theme.GoldColors);
        for (var cell = 0; cell < 16; cell++)
        {
            var (row, column) = Math.DivRem(cell, 4);
            // Squares are 72 apart and centred on 0: cell 6 is row 1, column 2, which gives x = 36
            // and y = -36.
            var (x, y) = (column * 72 - 108, row * 72 - 108);
            canvas.FillBox(Sketch.Around(x, y, 34), 12, (row + column) % 2 == 0 ? Theme.PanelColors : Theme.BlueColors);
            // The pieces stand on squares of one colour, as row plus column is even for each of
            // the four. Cells 0 and 2 are in the top row and get red; 5 and 13 get green.
            if (cell is 0 or 2 or 5 or 13) canvas.FillCircle(x, y, 24, cell < 4 ? Theme.RedColors : Theme.GreenColors);
        }
    }, degrees: -9), bleed: 40);

    readonly Image CashBG = new(null, 190);
    readonly Label CashCount = new("", Theme.Prize.Sized(92));
    readonly Label CashDes = Dialog.Paragraph("You have finished five games. Your reward is waiting in Tovan, our board game.");
    readonly Button claimButton;
    readonly Node[] animatedObjects;

    public CrossPramostionalPanel()
    {
        var art = new Aura(680)
        {
            new Image(Board),
            CashBG.FloatAt(Anchor.BottomRight, 50),
        };
        claimButton = new Button("Claim", Theme.Gold, OnClaimButtonClick).Wide(480);

        // The button pops in by a holder, so that the last punch and its own pulse do not fight over one scale.
        animatedObjects = [art, CashCount, CashDes, new Node { claimButton }.Spaced(top: 12)];

        // The dialog's own pop is off because PlayAnimation scales the pieces one by one.
        var dialog = new Dialog("Play Tovan", onClose: Dismiss) { PopsIn = false };
        dialog.AddRange(animatedObjects);
        Add(dialog);
    }

    void DrawOffer(Offer offer) => (CashBG.Sprite, CashCount.Text) = (offer.Emblem, offer.Amount);

    sealed record Offer(Sprite Emblem, string Amount);
}
