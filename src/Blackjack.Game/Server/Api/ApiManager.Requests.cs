using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Blackjack.Game;

// What all requests share: how they are sent, the checks on their replies, and how they fail.
public sealed partial class ApiManager
{
    /// <summary>Why the last request that did not finish failed.</summary>
    public string errorText = "";

    public static bool IsNetConnected() => Device.Current.IsReachable;

    /// <summary>Frees a player who was waiting for a request that failed, and says so.</summary>
    public static void EndWait()
    {
        UI.loadingPanel.FadeIn();
        ShowConnectionMessage();
    }

    static void ShowConnectionMessage()
    {
        if (!LocalDataNotice.Instance.Explains()) UI.messagePanel.ShowMessage("OOPS!", "Check internet connection");
    }

    ApiRequest Get(string path, [CallerMemberName] string name = "") =>
        new(name, HttpMethod.Get, api_URL + path, Account.auth_token);

    ApiRequest Post(string path, [CallerMemberName] string name = "") =>
        new(name, HttpMethod.Post, api_URL + path, Account.auth_token);

    /// <summary>Sends a request whose reply is a record.</summary>
    void Send<T>(ApiRequest request, Action<T> onReply) where T : class => Send(request, RecordReader.Read<T>, onReply);

    /// <summary>
    /// Sends a request whose reply has a reader of its own. The reply is read where it arrives, which is another core
    /// unless the game runs in lockstep: a long one, or the first of its kind, takes longer than a frame can spare.
    /// </summary>
    void Send<T>(ApiRequest request, Func<string, T?> read, Action<T> onReply) where T : class
    {
        Node owner = request.OutlivesScene ? this : User;
        owner.Run(async () =>
        {
            var (reply, reading) = await request.Send().ContinueWith(
                sent => (sent.Result, Reading<T>.Of(sent.Result.Text, read)),
                CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
            if (Passes(request, reply) && Read(request, reading) is { } record) onReply(record);
            else request.Fail();
        });
    }

    /// <summary>Sends a request whose reply is an envelope with nothing to read in it.</summary>
    void Send(ApiRequest request, Action? onSuccess = null) => Exchange(request, reply =>
    {
        if (IsAcknowledged(request, reply)) onSuccess?.Invoke();
        else request.Fail();
    });

    void Exchange(ApiRequest request, Action<WebReply> onReply)
    {
        // A reply is meant for the screens that asked, so by default the wait for it ends with their scene.
        Node owner = request.OutlivesScene ? this : User;
        owner.Run(async () => onReply(await request.Send()));
    }

    bool Passes(ApiRequest request, WebReply reply) => CheckAPIRequestStatus(reply) && CheckAPIResponseStatus(request, reply);

    /// <summary>
    /// Whether the server took the request. A proxy, a cache or a broken link can answer 200 with an empty body or a
    /// page of its own, and the game would then count as heard what the server never saw.
    /// </summary>
    bool IsAcknowledged(ApiRequest request, WebReply reply) => Passes(request, reply) && SaysYes(request, reply);

    /// <summary>A score's reply counts also when the tournament is over, which takes no score and ends the match.</summary>
    bool IsScoreAnswered(ApiRequest request, WebReply reply) =>
        Passes(request, reply) && (reply.Status == STATUS_CODE.ACCSEPTED || SaysYes(request, reply));

    /// <summary>HTTP 200 with an envelope that says yes, once the reply has passed its checks.</summary>
    static bool SaysYes(ApiRequest request, WebReply reply) =>
        reply.Status == STATUS_CODE.OK && Read<Acknowledgement>(request, reply) is { SaysYes: true };

    /// <summary>Whether the request reached the server and came back.</summary>
    bool CheckAPIRequestStatus(WebReply reply)
    {
        if (IsNetConnected()) return CameBack(reply);
        ShowConnectionMessage();
        return false;
    }

    /// <summary>Whether the request came back, saying nothing to the player.</summary>
    bool CameBack(WebReply reply)
    {
        if (reply.Outcome == WebOutcome.Finished) return true;
        errorText = reply.Outcome switch
        {
            WebOutcome.Aborted => "Request Aborted!",
            WebOutcome.ConnectionTimedOut => "Connection Timed Out!",
            WebOutcome.TimedOut => "Processing the request Timed Out!",
            _ => "Request Finished with Error! " + (reply.Error ?? "No Exception"),
        };
        return false;
    }

    /// <summary>Whether the server accepted the request.</summary>
    static bool CheckAPIResponseStatus(ApiRequest request, WebReply reply)
    {
        if (!reply.IsSuccess)
        {
            Log.Error($"Error: {reply.Status}-{reply.StatusText}\n{request.Loggable(reply)}");
            return false;
        }

        if (reply.Status is not (STATUS_CODE.OK or STATUS_CODE.CREATE or STATUS_CODE.ACCSEPTED or STATUS_CODE.NOT_MODIFIED_304))
            return false;
        Log.Info($"<color=Green>{request.Name} Response  => </color>{request.Loggable(reply)}");
        return true;
    }

    static T? Read<T>(ApiRequest request, WebReply reply) where T : class => Read(request, reply, RecordReader.Read<T>);

    static T? Read<T>(ApiRequest request, WebReply reply, Func<string, T?> read) where T : class =>
        Read(request, Reading<T>.Of(reply.Text, read));

    static T? Read<T>(ApiRequest request, Reading<T> reading) where T : class
    {
        // The parser's message can quote the body.
        if (reading.Failure is { } failure) Log.Error(request.ParseErrorPrefix + (request.IsConfidential ? failure.Path : failure.Message));
        return reading.Record;
    }

    /// <summary>A reply's record, or why it did not read: taken apart from the log, so that it may be read off the loop.</summary>
    readonly record struct Reading<T>(T? Record, JsonException? Failure) where T : class
    {
        public static Reading<T> Of(string text, Func<string, T?> read)
        {
            try
            {
                return new(read(text), null);
            }
            catch (JsonException failure)
            {
                return new(null, failure);
            }
        }
    }
}
