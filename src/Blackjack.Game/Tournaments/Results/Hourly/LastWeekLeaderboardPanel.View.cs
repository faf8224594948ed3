/*
 * Lays out the page as a header above an area shared by the list, the empty notice and the
 * spinner. The notice starts hidden, and SetLeaderBoardData later hides the spinner.
 */
namespace Blackjack.Game;

public sealed partial class LastWeekLeaderboardPanel
{
    public readonly Node loadingForData;

    /// <summary>
    /// Made without an own row, so nothing is pinned.
    /// </summary>
    readonly RankList list;
    readonly Node emptyState;

    public LastWeekLeaderboardPanel() => Add(new Column
    {
        new BoardHeader(Emblems.Trophy, "Last Tournament", this.CloseWithClick)
        {
            new Label("Final ranking", Theme.Note.Sized(32)),
        },
        new Node
        {
            (list = new RankList()),
            (emptyState = new EmptyState(Icons.Ranking, "No tournament has ended yet.").Hidden()),
            (loadingForData = new Spinner()),
        }.FillBoth(),
    }.FillBoth().Spaced(bottom: BannerRoom));
}
