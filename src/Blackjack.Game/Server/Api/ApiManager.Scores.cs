namespace Blackjack.Game;

// Hourly scores are kept until the server has them, and sent again at the next start.
public sealed partial class ApiManager
{
    const int TooManyRequests = 429;

    /// <summary>The kept scores on their way, by round.</summary>
    readonly HashSet<string> scoresInFlight = [];

    /// <summary>Sends the loaded player's kept scores that are not on their way already.</summary>
    void SendUnsentScores()
    {
        if (!User.HasPlayer) return;
        foreach (var kept in UnsentScore.Stored.Where(score => score.PlayerId == Account._id))
        {
            if (scoresInFlight.Contains(kept.Round)) continue;
            var request = Post(Constant.UpdateScoreForHoulyTournament, nameof(RequestHourlylUpdateScore));
            foreach (var (name, value) in kept.Fields) request.AddField(name, value);
            ExchangeScore(request, kept, onTaken: null);
        }
    }

    /// <summary>A score is forgotten once the server has taken it, or has refused it for good.</summary>
    /// <param name="onTaken">For the screens that asked, so only while their scene lasts.</param>
    void ExchangeScore(ApiRequest request, UnsentScore kept, Action<WebReply>? onTaken)
    {
        var scene = User;
        scoresInFlight.Add(kept.Round);
        Exchange(request.OutlivingScene(), reply =>
        {
            scoresInFlight.Remove(kept.Round);
            var isTaken = IsScoreAnswered(request, reply);
            if (isTaken || IsRefusedForGood(reply)) kept.Forget();
            if (isTaken && scene == User) onTaken?.Invoke(reply);
        });
    }

    /// <summary>The server heard the request and will never take it: sending it again would change nothing.</summary>
    static bool IsRefusedForGood(WebReply reply) => reply is { Outcome: WebOutcome.Finished, Status: >= 400 and < 500 }
        && reply.Status is not (STATUS_CODE.UNAUTHORIZED or STATUS_CODE.TIMEOUT or TooManyRequests);
}
