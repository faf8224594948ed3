/*
 * Carries out web calls over HTTP and reports how each one ended. Send hands Exchange to the stage
 * to run off the main loop; Exchange builds the request, picks a client and turns exceptions from
 * the request into a failed WebReply. An error status such as 404 still counts as Finished.
 */
using System.Net;

namespace Blackjack.Engine;

public sealed class HttpTransport : IWebTransport, IDisposable
{
    // Made on first use, off the main loop: loading the HTTP stack would hold up the first frame.
    readonly Lazy<HttpClient> remote = new(() => Client(useProxy: true)), local = new(() => Client(useProxy: false));

    public Task<WebReply> Send(WebCall call) => Stage.Current.Offload(() => Exchange(call));

    public void Dispose()
    {
        // Reading Value would make a client just to dispose of it.
        if (remote.IsValueCreated) remote.Value.Dispose();
        if (local.IsValueCreated) local.Value.Dispose();
    }

    static HttpClient Client(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.All,
        ConnectTimeout = TimeSpan.FromSeconds(10),
    });

    async Task<WebReply> Exchange(WebCall call)
    {
        using var deadline = new CancellationTokenSource(call.Timeout);
        try
        {
            var address = new Uri(call.Url, UriKind.Absolute);
            using var request = new HttpRequestMessage(call.Method, address);
            foreach (var (name, value) in call.Headers) request.Headers.Add(name, value);
            var form = call.Form.Select(field => KeyValuePair.Create(field.Name, field.Value));
            if (call.Form.Count > 0) request.Content = new FormUrlEncodedContent(form);

            // Calls to this machine bypass the system proxy.
            var client = address.IsLoopback ? local.Value : remote.Value;
            // Returning at the headers leaves the body unread, so that the next line can enforce
            // the size limit while loading it. A longer body throws and ends as Error.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.Content.LoadIntoBufferAsync(call.MaxReplyBytes, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new WebReply(WebOutcome.Finished, (int)response.StatusCode, response.ReasonPhrase ?? "", body);
        }
        catch (OperationCanceledException cancelled)
        {
            // The call's own deadline is checked first; a connect timeout also arrives as a
            // cancellation, but with a TimeoutException inside.
            return WebReply.Failed(
                deadline.IsCancellationRequested ? WebOutcome.TimedOut
                : cancelled.InnerException is TimeoutException ? WebOutcome.ConnectionTimedOut
                : WebOutcome.Aborted);
        }
        catch (Exception failure)
        {
            return WebReply.Failed(WebOutcome.Error, failure.Message);
        }
    }
}
