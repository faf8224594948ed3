using System.Text;

namespace Blackjack.Engine;

public enum WebOutcome { Finished, Error, Aborted, ConnectionTimedOut, TimedOut }

/// <summary>How a call ended and, when it finished, what the server said.</summary>
public sealed record WebReply(WebOutcome Outcome, int Status, string StatusText, byte[] Body)
{
    /// <summary>Why a call did not finish.</summary>
    public string? Error { get; init; }

    public bool IsSuccess => Outcome == WebOutcome.Finished && Status is (>= 200 and < 300) or 304;
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(WebOutcome outcome, string? error = null) => new(outcome, 0, "", []) { Error = error };

    public static WebReply Of(int status, string text) => new(WebOutcome.Finished, status, "", Encoding.UTF8.GetBytes(text));
}
