namespace Blackjack.LocalServer;

/// <summary>
/// The database's files. They hold e-mail and payout addresses, so on Unix no other user of the computer may read them.
/// </summary>
static class DatabaseFiles
{
    const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OtherUsers = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>The database's path in the data folder, which is made or tightened; a shared (sticky) one is left open.</summary>
    public static string In(string dataFolder)
    {
        if (OperatingSystem.IsWindows()) return Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "server.db");
        var folder = Directory.CreateDirectory(dataFolder, UserOnly | UnixFileMode.UserExecute);
        if ((folder.UnixFileMode & OtherUsers) != 0 && !folder.UnixFileMode.HasFlag(UnixFileMode.StickyBit))
            folder.UnixFileMode &= ~OtherUsers;
        return Path.Combine(folder.FullName, "server.db");
    }

    /// <summary>Made before SQLite opens it, which gives its log files the database file's mode.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        File.Open(path, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = UserOnly })
            .Dispose();
    }

    /// <summary>Its log goes with it: replayed into a fresh database, it would damage that one too.</summary>
    /// <param name="why">Names the file that it becomes.</param>
    public static string SetAside(string path, string why)
    {
        var aside = $"{path}.{why}-{Path.GetRandomFileName()[..8]}";
        File.Move(path, aside);
        foreach (var log in new[] { "-wal", "-journal" }.Where(log => File.Exists(path + log)))
            File.Move(path + log, aside + log);
        File.Delete(path + "-shm");
        return aside;
    }
}
