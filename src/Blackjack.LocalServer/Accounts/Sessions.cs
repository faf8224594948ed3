/*
 * Opens a session by handing out a random token and storing its SHA-256 hash, then finds the
 * player again by hashing the token that a request brings.
 */
using System.Security.Cryptography;
using System.Text;

namespace Blackjack.LocalServer;

/// <summary>Login tokens. Only their hashes are kept.</summary>
static class Sessions
{
    public static string Open(Database db, Player player)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        db.Run("INSERT INTO Sessions VALUES (@hash, @Id)", new { hash = Hash(token), player.Id });
        return token;
    }

    /// <summary>
    /// The join gives null for an unknown token and also once the player's row is gone.
    /// </summary>
    public static Player? Find(Database db, string token) => db.First<Player>(
        "SELECT Players.* FROM Sessions JOIN Players ON Id = PlayerId WHERE TokenHash = @hash", new { hash = Hash(token) });

    static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
