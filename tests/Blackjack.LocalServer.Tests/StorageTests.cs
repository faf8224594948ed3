/*
 * Opens the database on a real temporary folder and checks two promises: full synchronisation with
 * a write-ahead log, and access for the owner alone. xUnit creates the class anew for each test,
 * so each has its own folder, which Dispose deletes once the test has closed its database.
 */
namespace Blackjack.LocalServer.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("blackjack-server-").FullName;

    [Fact]
    public void Every_commit_reaches_the_disk_before_it_is_acknowledged()
    {
        using var db = new Database(new ServerOptions(folder));

        const long Full = 2;
        Assert.Equal((Full, "wal"), (db.First<long>("PRAGMA synchronous"), db.First<string>("PRAGMA journal_mode")));
    }

    [Fact]
    public void A_server_started_on_its_own_keeps_its_folder_and_files_from_other_users()
    {
        if (OperatingSystem.IsWindows()) return;
        const UnixFileMode File600 = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // Group and others get read access first, so the check passes only if opening the database
        // takes it away.
        File.SetUnixFileMode(folder, File600 | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        using var db = new Database(new ServerOptions(folder));

        var database = Path.Combine(folder, "server.db");
        Assert.Equal(
            (File600 | UnixFileMode.UserExecute, File600, File600),
            (File.GetUnixFileMode(folder), File.GetUnixFileMode(database), File.GetUnixFileMode(database + "-wal")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
