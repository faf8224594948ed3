/*
 * Shapes the standings of an hour into the field names that the game reads, for both the hourly
 * and the quick endpoints. Prizes are worked out from the rank at the time of asking, so they move
 * with the board until the hour ends. Nothing is stored here.
 */
namespace Blackjack.LocalServer;

/// <summary>The shapes in which an hourly tournament reaches the game. Prizes are in the viewer's currency.</summary>
static class HourlyReplies
{
    /// <summary>
    /// A dictionary rather than an anonymous object, because QuickEndpoints.Live replaces the ids
    /// and adds its rounds to it.
    /// </summary>
    public static Dictionary<string, object> Card(Call call, Player viewer, HourlyTournament tournament, Standings standings)
    {
        var (rank, score) = standings.Of(viewer);
        return new Dictionary<string, object>
        {
            ["nRank"] = rank,
            ["nGameWin"] = score,
            ["sSedId"] = tournament.Id,
            ["sTop"] = viewer.Currency.Format(viewer.Currency.ShowCents(HourlyTournament.PrizePool)),
            ["sBottom"] = "The top ranks share the prize",
            ["nEndTime"] = tournament.EndsAt,
            ["totalPlayers"] = $"{standings.Count}",
            ["tournamentId"] = tournament.Id,
            ["currentTime"] = call.Now,
        };
    }

    /// <summary>
    /// The viewer's own row is sent apart from the leaders, so a player ranked 57th still sees it
    /// on a board of 30 rows.
    /// </summary>
    public static Reply Board(Player viewer, HourlyTournament tournament, Standings standings, int rows)
    {
        var (rank, score) = standings.Of(viewer);
        return Reply.Data(new
        {
            nEndTime = tournament.EndsAt,
            aLeaders = Leaders(viewer, standings, rows),
            oMyRank = new
            {
                nRank = rank,
                iPlayerId = viewer.Id,
                sName = viewer.Name,
                sNickName = viewer.Name,
                user_dp_id = $"{viewer.Avatar}",
                sProfilePic = viewer.Picture,
                nAmount = Prize(viewer, rank),
                nGameWin = score,
                nWinAmount = Prize(viewer, rank),
            },
        });
    }

    public static IEnumerable<object> Leaders(Player viewer, Standings standings, int rows) =>
        standings.Rows.Take(rows).Select(row => new
        {
            nRank = row.Rank,
            sName = row.Who.NameFor(viewer),
            user_dp_id = $"{row.Who.Avatar}",
            sProfilePic = row.Who.Picture,
            nAmount = $"{Prize(viewer, row.Rank)}",
            nGameWin = row.Who.Score,
            nWinAmount = Prize(viewer, row.Rank),
        });

    /// <summary>
    /// The cast drops any fraction. A rank of 0 or one past tenth has no prize and gives 0.
    /// </summary>
    static int Prize(Player viewer, int rank) => (int)viewer.Currency.ShowCents(HourlyTournament.PrizeFor(rank));
}
