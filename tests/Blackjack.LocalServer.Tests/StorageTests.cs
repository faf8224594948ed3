namespace Blackjack.LocalServer.Tests;

public class StorageTests
{
    [Fact]
    public void Every_commit_reaches_the_disk_before_it_is_acknowledged()
    {
        var folder = Directory.CreateTempSubdirectory("blackjack-server-");
        try
        {
            using var db = new Database(new ServerOptions(folder.FullName));

            const long Full = 2;
            Assert.Equal((Full, "wal"), (db.First<long>("PRAGMA synchronous"), db.First<string>("PRAGMA journal_mode")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
