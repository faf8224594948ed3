/*
 * Builds the page out of three children: the history of past tournaments, the ranking popup and a
 * loading spinner. The ranking and the spinner start hidden, and ShowHistory in the other half of
 * the class returns the page to the history. A loaded ranking reaches the widgets through
 * SetLeaderBoardData, which sets the seat counts, the prize and the pending state before it calls
 * ShowDetails.
 */
namespace Blackjack.Game;

public sealed partial class ResultPanelSingleTournament
{
    public readonly Node resultPanelPopup, loadingForData;
    public readonly Label resultwaiting_Text, currentUser_Text, totaluser_Text;
    public readonly Slider playercountSlider;
    /// <summary>
    /// The player's own row, given to the list when it is built. OnSetOnMyPlayerDataSetInUI fills
    /// it before it calls Pin on the list.
    /// </summary>
    public readonly PointUserInfo onMyRankObject = new();
    public readonly RankList list;

    readonly SingleTHistoryPanel history = new();
    readonly PrizeTag prizeTag = new(size: 64, maxWidth: 700);
    /// <summary>
    /// Stays hidden until ShowDetails has filled it. ShowHistory hides it again, so the next
    /// ranking does not open with the previous one's figures.
    /// </summary>
    readonly Node details;

    public ResultPanelSingleTournament()
    {
        // It opens in place of a table, a whole page of rows at once.
        OpensWhenDrawn = true;
        AddRange(
        [
            history,
            resultPanelPopup = new Column
            {
                new BoardHeader(Emblems.Trophy, "Single Tournament", OnClosePanel)
                {
                    (details = new Column(gap: 12)
                    {
                        prizeTag,
                        new Row(gap: Theme.Gap)
                        {
                            (resultwaiting_Text = new Label("", Theme.Strong.Sized(32))),
                            (playercountSlider = new Slider(Theme.ProgressBar with { Height = 22 }).FillWidth()),
                            new Row
                            {
                                new Image(Icons.User, 34) { Tint = Theme.Muted }.Spaced(right: 10),
                                (currentUser_Text = new Label("", Theme.Strong)),
                                (totaluser_Text = new Label("", Theme.Strong.Colored(Theme.Muted))),
                            },
                        }.FillWidth().Tall(84).Padded(32, 0).On(Theme.Pill),
                    }.FillWidth().Hidden()),
                },
                (list = new RankList(onMyRankObject)),
            }.FillBoth().Spaced(bottom: BannerRoom).Hidden(),
            loadingForData = new Spinner().Hidden(),
        ]);
    }

    public Label priceValue_Text => prizeTag.Amount;
    public Node goldcoin => prizeTag.Coin;

    /// <summary>
    /// Reads priceInfo, totalPlayer, currentPlayerCount and isTournamentRunning, so all four must
    /// be up to date before the call.
    /// </summary>
    void ShowDetails()
    {
        goldcoin.Active = Winnings.InCoins;
        // PrizeFigure is priceInfo without its sign and outer spaces, so the sign is put back once
        // for cash: "₹ 500" becomes "500", then the sign and the formatted figure. Coins show the
        // bare figure beside the coin picture.
        priceValue_Text.Text = Winnings.InCoins ? PrizeFigure : $"{Winnings.Sign} {Winnings.Figure(PrizeFigure)}";
        resultwaiting_Text.Text = StatusText(tournamentData.isTournamentRunning);
        resultwaiting_Text.Color = tournamentData.isTournamentRunning ? Theme.Amber : Theme.Good;
        (currentUser_Text.Text, totaluser_Text.Text) = ($"{currentPlayerCount}", $"/{totalPlayer}");
        (playercountSlider.MaxValue, playercountSlider.Value) = (totalPlayer, currentPlayerCount);
        // Comes last, so the block appears with its texts and slider already set.
        details.Active = true;
    }
}
