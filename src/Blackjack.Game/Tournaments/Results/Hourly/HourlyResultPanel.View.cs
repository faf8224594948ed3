namespace Blackjack.Game;

public sealed partial class HourlyResultPanel
{
    public readonly Label timerText, rankText;
    public readonly Node loadingForData, loadingForLastTournnament;
    public readonly HoulryResultPlayerInfo onMyRankObject = new();
    public readonly RankList list;

    readonly BoardHeader header;
    readonly PrizeTag prizePool = new(size: 56, maxWidth: 700);
    readonly Node liveDetails, liveRank, emptyState;

    public HourlyResultPanel()
    {
        // It opens in place of a table or the lobby, its header's rays and a page of rows at once.
        OpensWhenDrawn = true;
        Add(new Column
        {
            (header = new BoardHeader(Emblems.Crown, "", OnClosePanel)
            {
                (liveDetails = new Column
                {
                    prizePool,
                    (timerText = new Label("", Theme.Note.Sized(32))),
                }),
                (liveRank = new Column
                {
                    new Label("YOUR RANK", Theme.Note.Sized(26)),
                    (rankText = new Label("", Theme.Heading) { MaxWidth = 150 }),
                }.On(Theme.Well).Padded(22, 10).FloatAt(Anchor.TopLeft, Theme.Edge, Theme.Edge)),
            }),
            new Node
            {
                (list = new RankList(onMyRankObject)),
                (emptyState = new EmptyState(Icons.Ranking, "No scores yet. Win a hand to take the lead!").Hidden()),
                (loadingForData = new Spinner()),
            }.FillBoth(),
            new Row(gap: 4)
            {
                new Button("Last tournament", Theme.Plain, OnLastTournamentResultCLick).Named("lastTournamentButton"),
                (loadingForLastTournnament = new Spinner(40).Hidden()),
            }.FillWidth().Tall(84).On(RankList.Shelf),
        }.FillBoth().Spaced(bottom: BannerRoom));
    }

    public Label cashPriceText => prizePool.Amount;
    public Node coinobject => prizePool.Coin;

    // The live card writes its prize and countdown here at any time. They have no place over a past result. The rank is
    // the own row's, from the same reply, as the card's may be older or newer.
    protected override void Update() => liveRank.Active = !checkresult && rankText.Text != "";

    void ShowHeader() => (header.Title.Text, liveDetails.Active) = (checkresult ? "Final Result" : "Leaderboard", !checkresult);
}
