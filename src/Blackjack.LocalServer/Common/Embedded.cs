/*
 * Reads resources embedded in the assembly whole into memory, as bytes or as UTF-8 text, and
 * throws FileNotFoundException for a name that is not there.
 */
using System.Text;

namespace Blackjack.LocalServer;

/// <summary>The files built into the server.</summary>
static class Embedded
{
    public static byte[] Bytes(string name)
    {
        using var file = typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string name) => Encoding.UTF8.GetString(Bytes(name));
}
