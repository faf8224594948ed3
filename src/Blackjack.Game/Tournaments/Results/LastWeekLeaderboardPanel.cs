/*
 * Declares the page with a SetLeaderBoardData that does nothing.
 */
namespace Blackjack.Game;

public sealed partial class LastWeekLeaderboardPanel : Page
{
    public void SetLeaderBoardData() { }
}
