using System.Text;

namespace Blackjack.Engine;

/// <summary>
/// Replaces a file in one step: a kill leaves the old contents or the new, never half, and once written the new
/// contents survive a power loss.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = PrivateFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var file = new FileStream(draft, PrivateFiles.NewFile(FileMode.Create)))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
        Disk.FlushFolder(folder);
    }
}
