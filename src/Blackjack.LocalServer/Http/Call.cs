namespace Blackjack.LocalServer;

/// <summary>One request, inside its transaction.</summary>
sealed class Call(Database db, Fields fields, string token, string serverUrl, ServerOptions options)
{
    public Database Db => db;
    public Fields Fields => fields;
    public string Token => token;
    public string ServerUrl => serverUrl;
    public ServerOptions Options => options;

    /// <summary>Unix milliseconds, like every time the server keeps.</summary>
    public long Now { get; } = options.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public RemoteConfig Config => field ??= new RemoteConfig(options, serverUrl);

    /// <summary>The player whose token came with the request.</summary>
    public Player TokenHolder() => Sessions.Find(db, token) ?? throw new Refusal(401, "Please log in again.");

    /// <summary>The token's holder, who must also be the player the request names.</summary>
    public Player SignedIn(string idField = "userId")
    {
        var player = TokenHolder();
        return fields.Text(idField) == player.Id ? player : throw new Refusal(403, "That is another player's account.");
    }
}
