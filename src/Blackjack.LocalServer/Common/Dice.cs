using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Blackjack.LocalServer;

static class Dice
{
    /// <summary>The same rolls for the same key, in every run.</summary>
    public static Random For(string key) =>
        new(BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(key))));
}
