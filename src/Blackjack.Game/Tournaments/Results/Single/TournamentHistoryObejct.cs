/*
 * Copies one history record into fields and widgets, and opens its ranking on a click. The fields
 * outlive the drawing: the result page keeps the clicked row and reads its seat limit, prize and
 * completed state when the ranking arrives.
 */
namespace Blackjack.Game;

/// <summary>One past single tournament in the history.</summary>
public sealed partial class TournamentHistoryObejct : Row
{
    public int number, userlimt;
    public string tournamentId = "", priceAmount = "";
    public bool isResultCompleted;

    /// <summary>A win that the player has not seen yet.</summary>
    public bool ispricePopupShow;

    /// <summary>
    /// An exact, case-sensitive match; any other status counts as pending.
    /// </summary>
    public static bool IsDeclared(TournamentHistory history) => history.status == "completed";

    public void DataSetInUI(TournamentHistory history, int number)
    {
        (this.number, tournamentId) = (number, history.tournamentId);
        isResultCompleted = IsDeclared(history);
        // Needs all three: declared, won and unseen. ViewRankingOf copies it to decide whether
        // closing the ranking opens the winner's banner.
        ispricePopupShow = isResultCompleted && history.isWinner && !history.isView;
        // A limit that is not a whole number becomes 0, and the ranking then falls back on the
        // number of players it received.
        userlimt = int.TryParse(history.userLimit, out var seats) ? seats : 0;
        // Only a numeric amount is turned into a coin figure; other text, and every cash amount,
        // is kept as it came.
        priceAmount = Winnings.InCoins && decimal.TryParse(history.totalAmount, out _)
            ? PrizeText.CoinFigure(history.totalAmount)
            : history.totalAmount;

        numberOfTournament.Text = $"{number}";
        tournamentIdtext.Text = $"ID: {tournamentId}";
        tournamentStatus.Text = ResultPanelSingleTournament.StatusText(!isResultCompleted);
        tournamentStatus.Color = isResultCompleted ? Theme.Good : Theme.Amber;
        (tournamentPriceText.Text, currencyImage.Sprite) = ($"Win Prize : {(Winnings.InCoins ? priceAmount : Winnings.Figure(priceAmount))}", Winnings.Icon);
        (crownImage.Active, viewButton_E.Active, viewButton_D.Active) = (history.isWinner, !history.isView, history.isView);
        Background = ispricePopupShow ? Theme.FeltPanel : Theme.Panel;
    }

    /// <summary>
    /// Passes the row itself, so the ranking is drawn with this tournament's seats and prize
    /// instead of the current one's.
    /// </summary>
    public void OnViewClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        UI.singleTHistoryPanel.viewResultNumber = number;
        UI.resultSingleTournamentPanel.ViewRankingOf(this);
    }
}
