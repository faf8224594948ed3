namespace Blackjack.Engine;

/// <summary>A file of lines that never outgrows its limit: when full it becomes "name.1" and a new one begins.</summary>
public sealed class RollingFile(string path, long limit = 1 << 20) : IDisposable
{
    StreamWriter? writer;

    public void AppendLine(string line)
    {
        try
        {
            writer ??= Open();
            writer.WriteLine(line);
            if (writer.BaseStream.Position < limit) return;
            Dispose();
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A line of history is not worth stopping the game for.
        }
    }

    public void Dispose()
    {
        var open = writer;
        writer = null;
        open?.Dispose();
    }

    StreamWriter Open()
    {
        PrivateFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var file = new FileStream(path, PrivateFiles.NewFile(FileMode.Append, FileShare.ReadWrite));
        return new StreamWriter(file) { AutoFlush = true };
    }
}
