/*
 * Shows the live hour's prizes and simulated rivals without any stored entries, and opens games
 * under an id of its own, so that a join here never enters the player in the hourly tournament.
 */
namespace Blackjack.LocalServer;

/// <summary>The quick-hourly tournament can be joined but takes no scores, so it borrows the hour's rivals.</summary>
static class QuickEndpoints
{
    const int Rounds = 5, BoardRows = 30;

    public static Reply Live(Call call)
    {
        var (player, hour) = (call.TokenHolder(), HourlyTournament.At(call.Now));
        var card = HourlyReplies.Card(call, player, hour, new Standings(hour.Rivals(call.Now)));
        // Both keys hold the hourly id at this point and must change together.
        card["sSedId"] = card["tournamentId"] = IdAt(call.Now);
        card["completedRound"] = 0;
        card["totalRounds"] = Rounds;
        return Reply.Data(card);
    }

    public static Reply Join(Call call)
    {
        var (player, id) = (call.SignedIn(), IdAt(call.Now));
        var gameId = Games.Open(call.Db, player, id);
        return Reply.Json(new { message = "Success", gameId, gameNumber = Games.Count(call.Db, player, id) });
    }

    public static Reply Board(Call call)
    {
        var (player, hour) = (call.SignedIn(), HourlyTournament.At(call.Now));
        return HourlyReplies.Board(player, hour, new Standings(hour.Rivals(call.Now)), BoardRows);
    }

    /// <summary>
    /// The prefix keeps these games apart from hourly ones, so gameNumber counts only the player's
    /// quick games of this hour.
    /// </summary>
    static string IdAt(long now) => $"quick-{HourlyTournament.At(now).Id}";
}
