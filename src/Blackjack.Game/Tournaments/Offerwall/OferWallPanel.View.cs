/*
 * Lays out the Earn More tab as a scrolling column: the offers card, the progress towards the
 * smallest payout, and three steps. SetofferwallData fills the labels and the bar each time the
 * tab is enabled, and SetActiveOfferwall chooses between the button and the "Coming Soon" row.
 * TabHint is built here but not added to the panel, so its hand can show while the panel is
 * hidden.
 */
namespace Blackjack.Game;

public sealed partial class OferWallPanel
{
    static readonly Sprite HintShade = Surfaces.Glow(Theme.Shadow);

    public readonly Label ComingsoonTxt = new("Offers are not open in your region yet", Theme.Note.Colored(Theme.Amber));

    /// <summary>The tab hint, which shows while this card is hidden: the menu puts it in the Earn More tab's button.</summary>
    public readonly Node TabHint;

    /// <summary>
    /// PayoutPricetxt holds the target alone; PayoutTargettxt holds the balance and the target, and
    /// counts up from 0.
    /// </summary>
    readonly Label PayoutPricetxt = new("", Theme.Prize), PayoutTargettxt = new("", Theme.Strong);
    readonly Label ActiveOffersTxt = new("", Theme.Strong.Sized(32)) { MaxWidth = 700 };
    readonly Label UptoEarnTxt = new("", Theme.Prize.Sized(80)) { MaxWidth = 900 };
    /// <summary>
    /// Moves to balance divided by target, held within 0 and 1: 3 of 10 gives 0.3, and 12 of 10
    /// gives 1.
    /// </summary>
    readonly Slider slider = new(Theme.ProgressBar);
    readonly Image Hand = new(Emblems.Hand, 120) { Rotation = -30 }, BlackBg = new(HintShade, 170);
    /// <summary>
    /// FlyCash starts the flying cash from this image's position.
    /// </summary>
    readonly Image CoinStartPoint = new(Emblems.Gift, 280);
    readonly Node ComingsoonObj;
    readonly Button OfferwallBtn;

    public OferWallPanel()
    {
        Fill = Axes.Both;

        // Inside the tab, so that the window's edge does not cut it; it never stands in the way of a tap.
        TabHint = new Node { IgnoresInput = true, Children = [BlackBg.Hidden(), Hand.Hidden()] }.FloatAt(Anchor.Right, 30, 36);
        // This button and ComingsoonObj must exist before OffersCard runs below, because it reads
        // both fields.
        OfferwallBtn = new Button("View Offers", Theme.Gold, OnClickOfferWall) { new OnButtonClickSound() }.FillWidth();
        ComingsoonObj = new Row(Theme.Gap)
        {
            new Image(Emblems.Lock, 84),
            new Column { new Label("Coming Soon", Theme.Heading).At(Anchor.Left), ComingsoonTxt.At(Anchor.Left) },
        }.FillWidth().Tall(150).On(Theme.Well);

        Add(new ScrollView(new Column(Theme.Gap) { OffersCard(), PayoutCard(), Steps() }.Padded(Theme.Edge, 12)).FillBoth());
    }

    static Node Steps() => new Row(Theme.Gap)
    {
        Step(Icons.Gift, "Pick an offer"),
        Step(Icons.Check, "Finish it"),
        Step(Icons.Wallet, "Get cash"),
    }.FillWidth();

    static Node Step(Sprite icon, string text) =>
        new Column(gap: 18) { new Medallion(icon, Theme.Amber, 104), new Label(text, Theme.Strong.Sized(32)) }
            .FillWidth().Padded(12, 32).On(Theme.Panel);

    /// <summary>
    /// OfferwallBtn and ComingsoonObj are both listed, but SetActiveOfferwall leaves just one
    /// active.
    /// </summary>
    Node OffersCard() => new Column(gap: 18)
    {
        new Aura(420) { CoinStartPoint },
        UptoEarnTxt,
        new Node { ActiveOffersTxt }.Padded(36, 12).On(Theme.Pill).Spaced(bottom: 14),
        OfferwallBtn,
        ComingsoonObj,
    }.FillWidth().Padded(40, 40).On(Theme.FeltPanel);

    Node PayoutCard() => new Column(gap: 16)
    {
        new Row { new Label("Minimum payout", Theme.Heading), new Node().FillWidth(), PayoutPricetxt }.FillWidth(),
        slider.FillWidth(),
        new Row { new Label("Your cash", Theme.Note), new Node().FillWidth(), PayoutTargettxt }.FillWidth(),
    }.FillWidth().Padded(40, 30).On(Theme.Panel);
}
