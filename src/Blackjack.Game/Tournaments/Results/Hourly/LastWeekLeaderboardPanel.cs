/*
 * Turns the entries in leaderboard into rows, so that list must be filled before
 * SetLeaderBoardData is called.
 */
namespace Blackjack.Game;

/// <summary>The final ranking of the last completed hourly tournament.</summary>
public sealed partial class LastWeekLeaderboardPanel : MenuPage
{
    public List<HourlyLeader> leaderboard = [];
    public List<HoulryResultPlayerInfo> userRankInfosList = [];

    public void SetLeaderBoardData()
    {
        // No rank is passed, so the player's row is recognised by name alone.
        userRankInfosList = leaderboard.ConvertAll(leader => new HoulryResultPlayerInfo().With(row => row.SetDataInUi(leader)));
        list.Show(userRankInfosList);
        (loadingForData.Active, emptyState.Active) = (false, leaderboard.Count == 0);
    }
}
