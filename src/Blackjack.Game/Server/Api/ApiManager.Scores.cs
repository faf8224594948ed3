namespace Blackjack.Game;

// Hourly scores are kept until the server has them, and sent again at the next start.
public sealed partial class ApiManager
{
    const int TooManyRequests = 429;

    /// <summary>How the log tells of a round answered as past its tournament's end, of its refund, and of one refused.</summary>
    public const string OverLine = "Answered as past its tournament's end: ",
        RefundLine = "Refunded a hand past its tournament's end: ",
        RefusedLine = "Score refused for good: ";

    /// <summary>The kept scores on their way, by round.</summary>
    readonly HashSet<string> scoresInFlight = [];

    /// <summary>Sends the loaded player's kept scores that are not on their way already.</summary>
    void SendUnsentScores()
    {
        if (!User.HasPlayer) return;
        foreach (var kept in UnsentScore.Of(Account._id))
        {
            if (scoresInFlight.Contains(kept.Round)) continue;
            var request = Post(Constant.UpdateScoreForHoulyTournament, nameof(RequestHourlylUpdateScore));
            foreach (var (name, value) in kept.Fields) request.AddField(name, value);
            ExchangeScore(request, kept, onTaken: null);
        }
    }

    /// <summary>
    /// A score is forgotten once the server has taken it, or has refused it: for good, or as past its tournament's end,
    /// which gives back what the hand cost, whichever scene is up by then.
    /// </summary>
    /// <param name="onTaken">For the screens that asked, so only while their scene lasts.</param>
    void ExchangeScore(ApiRequest request, UnsentScore kept, Action<WebReply>? onTaken)
    {
        var scene = User;
        scoresInFlight.Add(kept.Round);
        Exchange(request.OutlivingScene(), reply =>
        {
            scoresInFlight.Remove(kept.Round);
            if (reply is { Outcome: WebOutcome.Finished, Status: STATUS_CODE.ACCSEPTED }) Log.Info($"{OverLine}{kept.PlayerId} {kept.Round}");

            // Checked once, as each check logs what it finds.
            var passes = Passes(request, reply);
            var saysOver = passes && SaysOver(request, reply);
            var isRefused = !saysOver && IsRefusedForGood(request, reply);
            var isTaken = passes && SaysYes(request, reply);
            if (isRefused) Log.Info($"{RefusedLine}{kept.PlayerId} {kept.Round}");
            if (saysOver || isRefused || isTaken) kept.Forget();
            if (saysOver) Refund(kept);
            if (scene != User) return;
            if (passes && (isTaken || reply.Status == STATUS_CODE.ACCSEPTED)) onTaken?.Invoke(reply);
            else if (onTaken != null && isRefused) ClosesRefusedTable(request, reply.Status);
        });
    }

    /// <summary>The server's own word that the score's tournament is over: a bare 202 may come from anything on the way.</summary>
    static bool SaysOver(ApiRequest request, WebReply reply) =>
        reply.Status == STATUS_CODE.ACCSEPTED && Read<Acknowledgement>(request, reply) is { SaysOver: true };

    /// <summary>Pays the score's player what its hand cost: at the table that the player is at, else at the next load.</summary>
    void Refund(UnsentScore kept)
    {
        if (kept.Refund == 0) return;
        Log.Info($"{RefundLine}{kept.PlayerId} {kept.Round} {kept.Refund}");
        var isPlayersTable = User.HasPlayer && Account._id == kept.PlayerId && UI.gamePlay.Active
            && !UI.gamePlay.fiveDealsTournament && Table is { IsDestroyed: false };
        if (isPlayersTable)
        {
            _ = Table.Refund(kept.Refund);
            return;
        }

        OwedChips.Add(kept.PlayerId, kept.Refund);
        if (User.HasPlayer && Account._id == kept.PlayerId) PayOwedChips();
    }

    /// <summary>
    /// The server heard the request and will never take it: sending it again would change nothing. Only its own
    /// envelope says so; a page or a bare status may come from anything on the way.
    /// </summary>
    static bool IsRefusedForGood(ApiRequest request, WebReply reply) =>
        reply is { Outcome: WebOutcome.Finished, Status: >= 400 and < 500 }
        && reply.Status is not (STATUS_CODE.UNAUTHORIZED or STATUS_CODE.TIMEOUT or TooManyRequests)
        && Read<Acknowledgement>(request, reply) is { status: false };
}
