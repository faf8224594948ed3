namespace Blackjack.Engine;

/// <summary>An HTTP request. Form fields travel URL-encoded in the body, in order, whatever the method.</summary>
public sealed record WebCall(HttpMethod Method, string Url)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];
    public IReadOnlyList<(string Name, string Value)> Form { get; init; } = [];
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>A longer reply fails the call.</summary>
    public int MaxReplyBytes { get; init; } = 4 << 20;

    public static WebCall Get(string url) => new(HttpMethod.Get, url);

    /// <summary>Sends the call through the running stage. It never throws: the reply says how it ended.</summary>
    public Task<WebReply> Send() => Stage.Current.Web.Send(this);
}

public interface IWebTransport
{
    /// <summary>Called on the main loop.</summary>
    Task<WebReply> Send(WebCall call);
}
