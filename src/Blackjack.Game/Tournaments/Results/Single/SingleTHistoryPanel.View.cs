/*
 * Lays out the history under a header, with the rows and the empty notice sharing one area. The
 * notice starts hidden, and GenrateHistoryObject switches it on when there are no tournaments to
 * list.
 */
namespace Blackjack.Game;

public sealed partial class SingleTHistoryPanel
{
    readonly RankList list;
    readonly Node emptyState;

    public SingleTHistoryPanel()
    {
        (Fill, Margin) = (Axes.Both, new Insets(0, 0, 0, MenuPage.BannerRoom));
        Add(new BoardHeader(Emblems.Crown, "Results", OnCloseBtnClick)
        {
            new Label("Your single tournaments of the week", Theme.Note.Sized(32)),
        });
        Add(new Node
        {
            (list = new RankList()),
            (emptyState = new EmptyState(Icons.Ranking, "Play a single tournament and its result will show here.")
                .At(Anchor.Top, y: 60).Hidden()),
        }.FillBoth());
    }
}
