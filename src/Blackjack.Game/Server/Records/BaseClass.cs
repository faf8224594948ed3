using System.Text.Json.Serialization;

namespace Blackjack.Game;

/// <summary>The envelope of most replies. Whether a request was taken is for <see cref="Acknowledgement"/> to say.</summary>
public class BaseClass
{
    public bool status;
    public int statusCode;

    [JsonConverter(typeof(TextOnly))]
    public string message = "";
}

/// <summary>
/// The server's yes to a request: its own flag, and its status number where it gives one. A missing member stays null,
/// since a body that only looks like an envelope may come from anything between the game and the server.
/// </summary>
public sealed class Acknowledgement
{
    public bool? status;
    public int? statusCode;

    public bool SaysYes => status == true && statusCode is null or STATUS_CODE.OK;

    /// <summary>The server's word that the tournament is over: a bare 202 may come from anything on the way.</summary>
    public bool SaysOver => status == true && statusCode == STATUS_CODE.ACCSEPTED;
}
