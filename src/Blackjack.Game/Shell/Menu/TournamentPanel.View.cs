/*
 * Builds the lobby tab once, in the constructor, as a single scrolling column of cards. The number
 * of cards is fixed here; SetUpComeingDataInUI and SetFiveDealsData later fill them and hide those
 * without a record. They pair cards and records with Zip, so with three five-deal cards a fourth
 * record is not shown.
 */
namespace Blackjack.Game;

public sealed partial class TournamentPanel
{
    const float CardGap = 22;

    public readonly HourlyTournament liveTOurnamentObject = new(1);
    public readonly IReadOnlyList<HourlyTournament> upcommingTournamentUI = [new(2), new(3)];
    public readonly IReadOnlyList<FiveDealTournament> fiveDealTournaments = [new(1), new(2), new(3)];
    public readonly IReadOnlyList<FiveDealTournament> tutorialFiveDeal = [new(1), new(2), new(3)];
    /// <summary>
    /// Starts hidden, and Awake then sets it from Settings.Current.ShowQuickHourly.
    /// </summary>
    public readonly FixDealTournament fixDealTournament = new FixDealTournament().Hidden();
    public readonly PointingHand hand = new PointingHand { SortingOrder = Layer.Spotlight }.FloatAt(Anchor.BottomRight, -50, 120);
    public readonly Label titleText = new("", Theme.Heading);
    public readonly Image crownImage = new Image(Emblems.Crown, 54) { Rotation = -22 }.FloatAt(Anchor.TopLeft, -12, -26).Hidden();
    public readonly Badge resultPendingCountText = new Badge("0").Hidden();
    public readonly Button resultButtonObj;
    public readonly Node commingSoonObject, singleTurnapentParent, singleTurnapentTutorialParent;
    public readonly ScrollView scrollView;

    public TournamentPanel()
    {
        Fill = Axes.Both;
        // As a child of the live card, the hand keeps to that card's corner. SingleTutoriaUiUpdate
        // shows it and ClearSpotlight hides it.
        liveTOurnamentObject.Add(hand);
        resultButtonObj = new Button(OnResultBtnClick)
        {
            new Row(14) { new Label("Results", Theme.Strong.Sized(32)), resultPendingCountText },
            crownImage,
        }.Named("historyButton").Tall(72).Padded(30, 0).On(Theme.Pill);
        // SetFiveDealsData shows this cover when there are no records. It blocks input, so a tap
        // on it does not reach the row it shares a parent with.
        commingSoonObject = new Column(14)
        {
            new Medallion(Icons.Clock, Theme.Amber, 130),
            new Label("Coming Soon", Theme.Heading),
        }.With(cover => (cover.Justify, cover.BlocksInput) = (0.5f, true)).FillBoth().On(Theme.Panel).Hidden();
        singleTurnapentParent = new Node { CardRow(fiveDealTournaments), commingSoonObject }.FillBoth();
        // Fills the same slot as singleTurnapentParent, so the two rows are alternatives and this
        // one starts hidden.
        singleTurnapentTutorialParent = CardRow(tutorialFiveDeal).Hidden();

        Add(scrollView = new ScrollView(new Column(CardGap)
        {
            liveTOurnamentObject,
            CardRow(upcommingTournamentUI).Tall(284),
            new Row { titleText.With(title => title.Align = Anchor.Left).FillWidth(), resultButtonObj }.FillWidth().Tall(72),
            new Node { singleTurnapentParent, singleTurnapentTutorialParent }.FillWidth().Tall(356),
            fixDealTournament,
            new DailyTiles(CardGap).FillWidth().Tall(124),
        }.Padded(Theme.Edge, 10)).FillBoth());
    }

    static Row CardRow(IReadOnlyList<Node> cards) => new Row(CardGap) { Children = cards }.FillWidth();
}
