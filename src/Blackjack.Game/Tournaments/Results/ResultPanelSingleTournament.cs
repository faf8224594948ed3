/*
 * Fills the page with a SingleTHistoryPanel and exposes its nodes and tutorial data;
 * SetLeaderBoardData does nothing.
 */
namespace Blackjack.Game;

public sealed partial class ResultPanelSingleTournament : Page
{
    public readonly Node resultPanelPopup = new(), loadingForData = new();
    public readonly TutorialTournamentData tutorialTournamentData = new();

    public ResultPanelSingleTournament() => Add(new SingleTHistoryPanel());

    public void SetLeaderBoardData() { }
}
