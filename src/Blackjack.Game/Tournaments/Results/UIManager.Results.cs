/*
 * Gives the rest of the game access to the result screens by type; nothing is stored here, so each
 * read runs Find again.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    public HourlyResultPanel hourlyResultPanel => Find<HourlyResultPanel>();
    public LastWeekLeaderboardPanel lastWeekLeaderboardPanel => Find<LastWeekLeaderboardPanel>();
    public ResultPanelSingleTournament resultSingleTournamentPanel => Find<ResultPanelSingleTournament>();
    /// <summary>
    /// This panel is built inside ResultPanelSingleTournament, as a child of that page.
    /// </summary>
    public SingleTHistoryPanel singleTHistoryPanel => Find<SingleTHistoryPanel>();
    public WinningScreenHandler winningScreenHandler => Find<WinningScreenHandler>();
    public WinPointSliderPanel winPointSliderPanel => Find<WinPointSliderPanel>();
}
