/*
 * Lays out the offerwall page and switches it between waiting, a list of offers and a notice that
 * there are none. The loading code calls DrawWaiting before it sends a request and DrawOffers with
 * the offers that came back; the Finish button leads back to it through Complete.
 */
namespace Blackjack.StandIns;

public sealed partial class DemoOfferwall
{
    static readonly (Sprite Icon, Sprite Tile)[] Looks =
    [
        (Icons.Document, Surfaces.Rounded(Theme.BlueColors, 32)),
        (Icons.Diamond, Surfaces.Rounded(Theme.RedColors, 32)),
        (Icons.Mail, Surfaces.Rounded(Theme.SlateColors, 32)),
        (Icons.Club, Surfaces.Rounded(Theme.GreenColors, 32)),
    ];

    readonly Column offerRows = new Column(Theme.Gap).Padded(Theme.Edge, 0);
    readonly Spinner spinner = new();
    readonly EmptyState noOffers = new(Icons.Offline, "No offers can be shown just now.");

    /// <summary>
    /// The header's button only switches the page off; switching it on again loads the offers
    /// afresh.
    /// </summary>
    public DemoOfferwall() : base(Layer.System) => Add(new Column(Theme.Gap)
    {
        new PageHeader("Demo offerwall", () => Active = false),
        new Label("These offers are make-believe, and pay play money.", Theme.Note),
        new Node { new ScrollView(offerRows).FillBoth(), spinner, noOffers }.FillBoth(),
    }.FillBoth());

    void DrawWaiting()
    {
        // DrawOffers only adds rows, so without this they would double. It also takes the Finish
        // buttons away while a request is under way.
        offerRows.DestroyChildren();
        (spinner.Active, noOffers.Active) = (true, false);
    }

    void DrawOffers(List<Offer> offers)
    {
        offerRows.AddRange(offers.Select(OfferRow));
        (spinner.Active, noOffers.Active) = (false, offers.Count == 0);
    }

    Node OfferRow(Offer offer, int index)
    {
        // The look goes by place in the list, not by offer: the fifth row, index 4, has the first
        // look again.
        var (icon, tile) = Looks[index % Looks.Length];
        // A completed offer stays listed, but its button cannot be used.
        var finish = new Button(offer.completed ? "Done" : "Finish", Theme.Green.Small(), () => Complete(offer))
        {
            Name = offer.id,
            Interactable = !offer.completed,
        };
        return new Row(Theme.Gap)
        {
            new Node { new Image(icon, 76) }.Sized(140, 140).On(tile),
            new Column(gap: 4)
            {
                new Label(offer.title, Theme.Strong).At(Anchor.Left),
                new Label(offer.description, Theme.Note) { Wraps = true, Align = Anchor.Left }.FillWidth(),
            }.FillWidth(),
            new Column(gap: 6) { new Label($"${offer.payout:F2}", Theme.Prize.Sized(46)), finish.Wide(200) },
        }.FillWidth().Padded(30, 30).On(Theme.Panel);
    }
}
