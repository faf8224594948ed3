using Blackjack.LocalServer;

namespace Blackjack.Playtest;

/// <summary>
/// Follows the hourly scores that the game keeps for each player: one leaves the keep only once the server has counted
/// its round, or has answered that it never will. A reset, a login or a restart must not drop one. Every score, hourly or
/// single, names a game that the server gave its player: under any other the server would take none of the match. A
/// tutorial has no game.
/// </summary>
sealed class ScoreAudit(GameDriver game, Action<string> complain)
{
    readonly HashSet<string> players = [];
    readonly HashSet<(string Player, string Round)> kept = [], answered = [];

    public void OnLog(string line)
    {
        // A score that the server refuses for good, such as one of a game that is not the player's, can never count.
        foreach (var opening in (string[])[ApiManager.OverLine, ApiManager.RefusedLine])
        {
            if (line.StartsWith(opening, StringComparison.Ordinal) && line[opening.Length..].Split(' ') is [var player, var round])
                answered.Add((player, round));
        }
    }

    public void OnCall(WebCall call)
    {
        var isScore = call.Url.EndsWith(Constant.UpdateScoreForHoulyTournament, StringComparison.Ordinal)
            || call.Url.EndsWith(Constant.FivedealUpdateScoreAPI, StringComparison.Ordinal);
        if (!isScore || game.Server is not { } server || ServerHost.IsTutorial(Field(call, "tournamentId"))) return;
        var (player, gameId) = (Field(call, "userId"), Field(call, "gameId"));
        if (!server.IsGameOf(player, gameId)) complain($"A score went under the game id '{gameId}', which the server never gave {player}.");
    }

    public void OnFrame()
    {
        if (UserManager.instance is { HasPlayer: true } user) players.Add(user.playerDetails._id);
        var now = players.SelectMany(player => UnsentScore.Of(player).Select(score => (player, score.Round))).ToHashSet();
        foreach (var gone in kept.Where(round => !now.Contains(round) && !answered.Contains(round)))
        {
            if (!IsCounted(gone.Round)) complain($"The kept score of round {gone.Round} went before the server had it.");
        }

        kept.Clear();
        kept.UnionWith(now);
    }

    static string Field(WebCall call, string name) => call.Form.FirstOrDefault(field => field.Name == name).Value ?? "";

    bool IsCounted(string round) => round.Split('/') is [var gameId, var number, var bonus]
        && int.TryParse(number, out var at)
        && game.Server?.HasScored(gameId, at, bonus == "true") != false;
}
