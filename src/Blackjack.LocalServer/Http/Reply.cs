/*
 * Holds a finished response in memory, so that an answer can be built inside a transaction and
 * sent after it.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Blackjack.LocalServer;

sealed record Reply(string ContentType, byte[] Body, int Status = 200)
{
    /// <summary>What a score gets once its tournament has ended.</summary>
    public static Reply TournamentOver { get; } = Envelope(202, "The tournament is over.");

    public static Reply Done { get; } = Envelope(200, "Success");

    /// <summary>
    /// Serializes at once, so a lazy query in the body is run here, while its transaction is still
    /// open.
    /// </summary>
    public static Reply Json(object body) => new("application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(body));

    /// <summary>
    /// The HTTP status repeats statusCode, and status is true below 400: 202 gives true, 409 false.
    /// </summary>
    public static Reply Envelope(int statusCode, string message) =>
        Json(new { status = statusCode < 400, statusCode, message }) with { Status = statusCode };

    public static Reply Data(object data, string message = "Success") =>
        Json(new { status = true, statusCode = 200, message, data });

    public Task Send(HttpResponse response)
    {
        (response.StatusCode, response.ContentType, response.ContentLength) = (Status, ContentType, Body.Length);
        return response.Body.WriteAsync(Body).AsTask();
    }
}
