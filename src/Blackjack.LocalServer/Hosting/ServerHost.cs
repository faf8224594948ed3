using System.Net;
using System.Net.Sockets;

namespace Blackjack.LocalServer;

/// <summary>
/// The running server. Its address is known at once, while the slow part of starting goes on in the background;
/// a request that comes early waits in the socket's backlog.
/// </summary>
public sealed class ServerHost : IDisposable
{
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Task<WebServer> server;

    public ServerHost(ServerOptions options)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        listener.Listen();
        Url = $"http://{listener.LocalEndPoint}/";
        server = Task.Run(() => Start(options));
    }

    /// <summary>The base address, ending in "/".</summary>
    public string Url { get; }

    /// <summary>Completes once requests are being answered, or fails with the reason they never will be.</summary>
    public Task Started => server;

    /// <summary>Where a database found at the start was set aside, before any request is answered; null when none was.</summary>
    public string? SetAsideDatabase { get; private set; }

    /// <summary>The folder holds a newer server's database, which this one leaves as it is, and so it never starts.</summary>
    public bool FoundNewerDatabase { get; private set; }

    /// <summary>The players whose wallet differs from the sum of their ledger. There must never be any.</summary>
    public IReadOnlyList<string> UnbalancedWallets() => server.GetAwaiter().GetResult().Database.Transact(Ledger.Unbalanced);

    /// <summary>The coins of a player, or null for one that it does not know.</summary>
    public int? Coins(string playerId) => server.GetAwaiter().GetResult().Database
        .Transact(db => db.First<int?>("SELECT Coins FROM Players WHERE Id = @playerId", new { playerId }));

    /// <summary>Whether a score for this round of the game has been counted.</summary>
    public bool HasScored(string gameId, int round, bool isBonus) => server.GetAwaiter().GetResult().Database.Transact(db =>
        db.First<int?>(
            "SELECT 1 FROM ScoredRounds WHERE GameId = @gameId AND Round = @round AND IsBonus = @isBonus",
            new { gameId, round, isBonus }) != null);

    /// <summary>Whether any score has been taken under a game of this tournament.</summary>
    public bool HasScoredIn(string tournamentId) => server.GetAwaiter().GetResult().Database.Transact(db =>
        db.First<int?>(
            "SELECT 1 FROM ScoredRounds JOIN Games ON GameId = Games.Id WHERE TournamentId = @tournamentId",
            new { tournamentId }) != null);

    /// <summary>Whether a single tournament is a tutorial, whose scores name no game.</summary>
    public static bool IsTutorial(string tournamentId) => SingleEndpoints.IsTutorial(tournamentId);

    /// <summary>Whether the server gave the player this game at a join.</summary>
    public bool IsGameOf(string playerId, string gameId) => server.GetAwaiter().GetResult().Database.Transact(db =>
        db.First<int?>("SELECT 1 FROM Games WHERE Id = @gameId AND PlayerId = @playerId", new { gameId, playerId }) != null);

    public void Dispose()
    {
        Task.WaitAny(server);
        if (server.IsCompletedSuccessfully) Task.Run(server.Result.Stop).GetAwaiter().GetResult();
        listener.Dispose();
    }

    async Task<WebServer> Start(ServerOptions options)
    {
        Database? database = null;
        try
        {
            database = new Database(options);
            SetAsideDatabase = database.SetAsideAs;
            return await WebServer.Start(listener, Url, options, database);
        }
        catch (Exception failure)
        {
            database?.Dispose();
            FoundNewerDatabase = failure is NewerDatabaseException;
            options.Complain($"The local server cannot start: {failure.Message}");

            // Callers are turned away at once, not left waiting in the backlog.
            listener.Dispose();
            throw;
        }
    }
}
