/*
 * Lays out one history row: the number with a crown above it, then prize, status and ID, then the
 * View button. Everything starts blank, and DataSetInUI must run before the row is shown.
 */
namespace Blackjack.Game;

public sealed partial class TournamentHistoryObejct
{
    public readonly Label numberOfTournament, tournamentIdtext, tournamentStatus, tournamentPriceText;
    /// <summary>
    /// Both lead to OnViewClick and differ only in style. DataSetInUI shows exactly one of them:
    /// the gold one while the result is unseen, the quiet one afterwards.
    /// </summary>
    public readonly Button viewButton_E, viewButton_D;
    public readonly Image crownImage;

    /// <summary>
    /// Has no picture until DataSetInUI gives it the rupee, dollar or coin icon.
    /// </summary>
    readonly Image currencyImage;

    public TournamentHistoryObejct() : base(gap: 28)
    {
        (Height, Fill, Padding) = (188, Axes.X, new Insets(32, 0));
        AddRange(
        [
            new Node
            {
                (numberOfTournament = new Label("", Theme.Heading).Sized(96, 96).On(Theme.Pill)),
                (crownImage = new Image(Emblems.Crown, 66).FloatAt(Anchor.Top, y: -42)),
            },
            new Column
            {
                new Row(gap: 12)
                {
                    (tournamentPriceText = new Label("", Theme.Strong.Sized(40)) { MaxWidth = 500 }),
                    (currencyImage = new Image(null, 44)),
                }.At(Anchor.Left),
                (tournamentStatus = new Label("", Theme.Strong.Sized(30)).At(Anchor.Left)),
                (tournamentIdtext = new Label("", Theme.Note.Sized(26)).At(Anchor.Left)),
            }.FillWidth(),
            viewButton_E = new Button("View", Theme.Gold.Small(), OnViewClick).Wide(200),
            viewButton_D = new Button("View", Theme.Quiet.Small(), OnViewClick).Wide(200),
        ]);
    }
}
