/*
 * Puts a database file of the test's own making in place of the server's and checks which of three
 * things happens: it is set aside and a fresh one begun, it is kept and upgraded, or the start
 * fails and the file stays as it was. Each test goes through Replace, which stops the server,
 * builds the file from SQL, starts the server again and returns the file's bytes as they were
 * before that start. The tests then compare those bytes, the file names in the server's folder,
 * and the server's complaints.
 */
using Microsoft.Data.Sqlite;

namespace Blackjack.LocalServer.Tests;

/// <summary>A database file that opens and reads cleanly, but is not one that this server can use.</summary>
public class ForeignDatabaseTests
{
    // The server's tables as they were before its files carried a mark and a version.
    const string Unmarked = """
        CREATE TABLE Serial (Last INTEGER NOT NULL);
        INSERT INTO Serial VALUES (1);
        CREATE TABLE Players (Id TEXT PRIMARY KEY, DeviceId TEXT NOT NULL, Email TEXT UNIQUE COLLATE NOCASE, Name TEXT NOT NULL,
            Avatar INTEGER NOT NULL, Picture TEXT NOT NULL DEFAULT '', Country TEXT NOT NULL, CountryCode TEXT NOT NULL,
            Coins INTEGER NOT NULL, Cash INTEGER NOT NULL DEFAULT 0, TutorialSteps INTEGER NOT NULL DEFAULT 0,
            CreatedAt INTEGER NOT NULL);
        CREATE TABLE Sessions (TokenHash BLOB PRIMARY KEY, PlayerId TEXT NOT NULL);
        CREATE TABLE Ledger (Id TEXT PRIMARY KEY, PlayerId TEXT NOT NULL, Amount INTEGER NOT NULL, Reason TEXT,
            Message TEXT NOT NULL, Email TEXT NOT NULL, ProductId TEXT NOT NULL, CreatedAt INTEGER NOT NULL,
            UNIQUE (PlayerId, Reason));
        CREATE TABLE Games (Id TEXT PRIMARY KEY, PlayerId TEXT NOT NULL, TournamentId TEXT NOT NULL);
        CREATE TABLE HourlyEntries (StartsAt INTEGER NOT NULL, PlayerId TEXT NOT NULL, Score INTEGER NOT NULL DEFAULT 0,
            FinalRank INTEGER, PRIMARY KEY (StartsAt, PlayerId));
        CREATE TABLE Singles (Id TEXT PRIMARY KEY, PlayerId TEXT NOT NULL, Slot INTEGER NOT NULL,
            Score INTEGER NOT NULL DEFAULT 0, EndsAt INTEGER, FinishedAt INTEGER, FinalRank INTEGER,
            IsViewed INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE SiblingDevices (DeviceId TEXT PRIMARY KEY, Games INTEGER NOT NULL);
        INSERT INTO Players VALUES ('old-player', 'phone', NULL, 'Asha', 1, '', 'India', 'IN', 4321, 15000, 3, 0);
        INSERT INTO Ledger VALUES ('old-credit', 'old-player', 15000, 'tutorial-1', 'Prize', '', '', 0);
        """;

    /// <summary>
    /// SQLite keeps application_id in the file header, where it is 0 unless set, so Unmarked alone
    /// carries neither this mark nor a version.
    /// </summary>
    const string Mark = "PRAGMA application_id = 1112165459";

    /// <summary>
    /// Pairs the SQL that builds a file with words the complaint must contain. The third row cuts
    /// Unmarked before its first Players row, because that row has twelve values and would no
    /// longer fit once the Avatar column is gone. In the last four rows the tables are those of
    /// Unmarked and just the mark or version is off: a version without the mark, or the mark with
    /// version 0, is refused as surely as a strange mark.
    /// </summary>
    public static TheoryData<string, string> Foreign => new()
    {
        { "CREATE TABLE Players (Id TEXT PRIMARY KEY, Score INTEGER)", "table Serial" },
        { "CREATE TABLE Customers (Id INTEGER PRIMARY KEY, Name TEXT); INSERT INTO Customers VALUES (1, 'Ada')", "table Serial" },
        { Unmarked[..Unmarked.IndexOf("INSERT INTO Players")].Replace("Avatar INTEGER NOT NULL,", ""), "column Players.Avatar" },
        { $"{Unmarked}; PRAGMA application_id = 7", "another program's" },
        { $"{Unmarked}; PRAGMA user_version = 2", "another program's" },
        { $"{Unmarked}; {Mark}; PRAGMA user_version = 2", "column Ledger.PaidTo" },
        { $"{Unmarked}; {Mark}; PRAGMA user_version = 0", "another program's" },
    };

    [Theory]
    [MemberData(nameof(Foreign))]
    public async Task One_of_another_shape_is_set_aside_untouched_and_the_server_starts_afresh(string sql, string why)
    {
        using var server = new TestServer();
        var bytes = Replace(server, sql);

        // This request has to succeed although the file was unusable, so the replacement must be
        // ready without any help from the caller.
        var player = await server.Guest(country: "IN");

        // Unmarked holds a player with 15000 in Cash; zero here shows that nothing of the kind
        // came over into the new file.
        Assert.Equal(0, await player.Cash());
        var aside = Assert.Single(Directory.GetFiles(server.Folder, "server.db.foreign-*"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // One and the same complaint must give both the reason and the full path of the file set
        // aside.
        Assert.Contains(server.Complaints, complaint => complaint.Contains(why) && complaint.Contains($"set aside as {aside}."));
        // The second start must accept the fresh file as the server's own: the guest keeps the
        // same Id, and no second file is set aside.
        server.Restart();
        Assert.Equal(player.Id, (await server.Guest(country: "IN")).Id);
        // The pattern asks for a dot after "db" and a later hyphen, so it finds files set aside
        // for whatever reason, but not server.db or SQLite's own server.db-wal.
        Assert.Single(Directory.GetFiles(server.Folder, "server.db.*-*"));
    }

    [Fact]
    public async Task One_of_ours_from_before_the_mark_is_kept_and_brought_up_to_date()
    {
        using var server = new TestServer();
        Replace(server, Unmarked);

        // The device id is that of the stored row, so the login has to find old-player and not
        // create a guest.
        var player = await server.LogIn("user/addGuestUser", "device_id=phone&country=India&country_code=IN&user_dp_id=1");
        // A withdrawal changes the wallet, so the old file must also take writes after its
        // upgrade, not merely be readable.
        await player.Do(TestPlayer.Withdrawal, "eProvider=UPI&sAccountNumber=asha@okbank&nReqAmount=100");

        // The Cash column counts hundredths: 15000 is 150, and 150 less the 100 withdrawn leaves
        // 50.
        Assert.Equal(("old-player", 50m), (player.Id, await player.Cash()));
        Assert.Empty(Directory.GetFiles(server.Folder, "server.db.*-*"));
        Assert.Empty(server.Complaints);
    }

    [Fact]
    public void One_of_a_newer_server_is_left_as_it_is_and_the_server_says_so_and_stops()
    {
        using var server = new TestServer();
        // The only table here is none of the server's, so the test also requires the version to be
        // judged before the tables; otherwise the file would be set aside as foreign.
        var bytes = Replace(server, $"CREATE TABLE Future (Id TEXT); {Mark}; PRAGMA user_version = 4");

        // GetResult rethrows the exception itself, where Wait would wrap it in an
        // AggregateException and hide its message.
        var failure = Assert.ThrowsAny<Exception>(() => server.Host.Started.GetAwaiter().GetResult());

        Assert.Contains("newer version", failure.Message);
        Assert.Contains(server.Complaints, complaint => complaint.Contains("newer version"));
        Assert.Equal(bytes, File.ReadAllBytes(DatabaseOf(server)));
        // This pattern is wider than the one for files set aside: neither a copy nor a side file
        // may lie next to the database.
        Assert.Single(Directory.GetFiles(server.Folder, "server.db*"));
        // Deletes the newer file while the server is stopped, so that the server can start once
        // more before the test ends.
        server.Restart(() => File.Delete(DatabaseOf(server)));
    }

    static string DatabaseOf(TestServer server) => Path.Combine(server.Folder, "server.db");

    /// <summary>Stops the server, puts a database made by the SQL in the place of its own, and starts it again.</summary>
    static byte[] Replace(TestServer server, string sql)
    {
        byte[] bytes = [];
        // The work is done in the callback because the file can be replaced only between the stop
        // and the next start.
        server.Restart(() =>
        {
            // Takes the side files too, since a write-ahead log left from the old database does
            // not belong to the new one.
            foreach (var file in Directory.GetFiles(server.Folder, "server.db*")) File.Delete(file);
            // Without pooling, the end of this block really closes the file, so it is complete
            // when its bytes are read and free when the server opens it.
            using (var db = new SqliteConnection($"Data Source={DatabaseOf(server)};Pooling=False"))
            {
                db.Open();
                using var command = db.CreateCommand();
                command.CommandText = sql;
                command.ExecuteNonQuery();
            }

            // Read before the server starts again, so the bytes show the file as the server will
            // find it.
            bytes = File.ReadAllBytes(DatabaseOf(server));
        });
        return bytes;
    }
}
