/*
 * Turns the fetched tournamentHistories into numbered rows and derives the lobby's badge and crown
 * from the same records. The list must be filled before GenrateHistoryObject is called, as that
 * method only reads it. A row's click stores its number in viewResultNumber and asks the result
 * page for its ranking.
 */
namespace Blackjack.Game;

/// <summary>The player's recent single tournaments. It also keeps the lobby's badge of unseen results up to date.</summary>
public sealed partial class SingleTHistoryPanel : Column
{
    public List<TournamentHistory> tournamentHistories = [];
    public List<TournamentHistoryObejct> tournamentHistoryObejctsList = [];
    public int unseenCompletedCount, viewResultNumber;
    public bool isshowCrown;

    /// <summary>
    /// Replaces all rows on each call, and ends by hiding the result page's spinner.
    /// </summary>
    public void GenrateHistoryObject()
    {
        tournamentHistoryObejctsList =
        [
            .. tournamentHistories
                .Select((history, index) => new TournamentHistoryObejct().With(row => row.DataSetInUI(history, index + 1))),
        ];
        list.Show(tournamentHistoryObejctsList);
        emptyState.Active = tournamentHistories.Count == 0;

        // Counts declared results not yet seen, lost ones included, while the crown needs an
        // unseen win. One unseen loss thus gives a badge of 1 and no crown.
        unseenCompletedCount = tournamentHistories.Where(TournamentHistoryObejct.IsDeclared).Count(history => !history.isView);
        isshowCrown = tournamentHistories.Exists(history => history.isWinner && !history.isView);
        Lobby.crownImage.Active = isshowCrown;
        (Lobby.resultPendingCountText.Active, Lobby.resultPendingCountText.Text) =
            (unseenCompletedCount > 0, $"{unseenCompletedCount}");
        UI.resultSingleTournamentPanel.loadingForData.Active = false;
    }

    public void OnCloseBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        // When isSceneLoad is set the whole scene is reloaded; otherwise it is enough to swap the
        // result page for the main menu.
        if (User.isSceneLoad) GameScene.Reload();
        else (UI.mainMenuPanel.Active, UI.resultSingleTournamentPanel.Active) = (true, false);
    }
}
