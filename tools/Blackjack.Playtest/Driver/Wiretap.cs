namespace Blackjack.Playtest;

/// <summary>Sits between the game and real HTTP: sees every call, and can answer in the server's place.</summary>
public sealed class Wiretap(IComputer computer) : IWebTransport
{
    readonly HttpTransport http = new();

    public List<WebCall> Calls { get; } = [];

    /// <summary>Answers a call, after any wait in game time, or returns null to let it through.</summary>
    public Func<WebCall, Task<WebReply>?>? Intercept { get; set; }

    public IEnumerable<WebCall> CallsTo(string pathEnd) =>
        Calls.Where(call => call.Url.EndsWith(pathEnd, StringComparison.Ordinal));

    /// <summary>From now on, calls to an address with this ending get this reply.</summary>
    public void Answer(string pathEnd, WebReply reply)
    {
        var others = Intercept;
        Intercept = call => call.Url.EndsWith(pathEnd, StringComparison.Ordinal) ? Deliver(reply) : others?.Invoke(call);
    }

    public Task<WebReply> Send(WebCall call)
    {
        Calls.Add(call);
        if (!computer.IsOnline) return Deliver(WebReply.Failed(WebOutcome.Error, "Network is unreachable"));
        return Intercept?.Invoke(call) ?? Forward(call);
    }

    /// <summary>Sends a call to the real server.</summary>
    public Task<WebReply> Forward(WebCall call) => http.Send(call);

    /// <summary>Hands over a reply on the next frame, as the network would at the soonest.</summary>
    public static async Task<WebReply> Deliver(WebReply reply)
    {
        await Node.NextFrame();
        return reply;
    }

    public void Close() => http.Dispose();
}
