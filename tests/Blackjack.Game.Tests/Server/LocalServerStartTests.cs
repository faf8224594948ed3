/*
 * Checks how the local server starts along with the game, who may use a data folder, and what the
 * player is told when the database cannot be used. Most tests let the game run its own server on
 * server.db in its data folder, while ServerProcess stands for one started apart. The tests of
 * damaged and newer data swap server.db in the whileOff step of Restart, when the game does not
 * hold the file. The last test points the game at a separate server by its configuration address
 * alone.
 */
using Blackjack.Desktop;
using Microsoft.Data.Sqlite;

namespace Blackjack.Game.Tests;

public class LocalServerStartTests
{
    [Fact]
    public void The_server_runs_on_the_games_clock_and_country_and_keeps_the_account_across_a_restart()
    {
        using var game = TestGame.Start(TestGame.Options.In("IN")).LogInAsGuest();
        var player = Account;
        Assert.Equal("IN", player.country_code);
        // The creation time must lie between the start of the test's clock and its present
        // reading, which ties the server's stamp to the game's clock.
        Assert.InRange(DateTimeOffset.Parse(player.user_create_time), TestGame.Options.StartTime, game.Clock.GetUtcNow());

        game.Restart().AwaitLobby();

        Assert.Equal(player._id, Account._id);
    }

    [Fact]
    public void A_server_that_cannot_start_says_why_in_the_games_log()
    {
        // A file inside server.db makes server.db a folder, which SQLite cannot open as a
        // database.
        using var game = TestGame.Start(TestGame.Options.WithFile("server.db/in-the-way", ""));

        game.Tap("guestButton").See(ServerPlay.ConnectionMessage);

        Assert.True(game.Logged("The local server cannot start"));
    }

    [Fact]
    public void A_server_started_apart_holds_its_folder_against_the_game_and_a_second_server()
    {
        using var server = new ServerProcess();

        Assert.Equal(
            $"The game or another server is using {server.Folder}. Stop it, or choose another folder with --data-dir.",
            ServerProcess.Refusal(server.Folder).TrimEnd());
        // The same folder is now claimed the way the game claims it, so the hold is shown to work
        // against both a second server and the game.
        var refused = Assert.Throws<StartException>(() => new DataFolder(server.Folder));
        Assert.Contains($"or its server, is using {server.Folder}.", refused.Message);
    }

    [Fact]
    public void The_game_holds_its_folder_against_a_server_started_apart()
    {
        using var game = TestGame.Start().LogInAsGuest();

        Assert.Contains($"is using {game.DataFolder}.", ServerProcess.Refusal(game.DataFolder));
        // Being refused must not have cost the game its folder: it can still close, open it again
        // and reach the lobby.
        game.Restart().AwaitLobby();
    }

    [Fact]
    public void A_returning_player_whose_data_was_set_aside_is_told_so_and_where_and_starts_afresh()
    {
        using var game = TestGame.Start(TestGame.Options.In("IN")).SkipTutorials();

        game.Restart(whileOff: () =>
        {
            // A valid SQLite file with a Players table of another shape and no application id; the
            // server sets it aside under a name with "foreign" in it.
            ReplaceDatabase(game, "CREATE TABLE Players (Id TEXT PRIMARY KEY, Score INTEGER)");
            HoldForAFrame(game);
        });

        // The server sets the file aside on a thread of its own, which may still be at it after a frame; the notice follows.
        game.See(LocalDataNotice.DamagedTitle);
        // Exactly one file may have been set aside, and its name is needed for the notice that is
        // checked next.
        var aside = Path.GetFileName(Assert.Single(Directory.GetFiles(game.DataFolder, "server.db.foreign-*")));
        // The extra wait gives a connection message time to appear, so that its absence on the
        // next line means something.
        game.See($"kept aside as {aside}, in {game.DataFolder}.").Wait(5);
        Assert.False(game.Sees(ServerPlay.ConnectionMessage));
        game.Tap("OK").LogInAsGuest().AwaitLobby();
        Assert.True(game.Logged("has been set aside as"));
    }

    [Fact]
    public void A_player_whose_data_is_a_newer_versions_is_told_so_instead_of_a_connection_message()
    {
        using var game = TestGame.Start().SkipTutorials();
        // With this application id and a user_version of 99 the file is taken for the game's own
        // from a newer version and left in place, whereas the bare table in the test above is set
        // aside.
        game.Restart(whileOff: () => ReplaceDatabase(game, "PRAGMA application_id = 1112165459; PRAGMA user_version = 99"));

        game.See(LocalDataNotice.NewerTitle).See("left as it is").Tap("OK").Wait(20);

        Assert.False(game.Sees(ServerPlay.ConnectionMessage));
        Assert.True(game.Logged("newer version"));
    }

    static string DatabaseOf(GameDriver game) => Path.Combine(game.DataFolder, "server.db");

    static void ReplaceDatabase(GameDriver game, string sql)
    {
        // The pattern also catches files that SQLite keeps beside a database, such as a
        // write-ahead log, which must not be left next to a new one.
        foreach (var file in Directory.GetFiles(game.DataFolder, "server.db*")) File.Delete(file);
        using var db = OpenDatabase(game, sql);
    }

    /// <summary>Keeps the server from reading its database until the game has played a frame, as a busy computer may.</summary>
    static void HoldForAFrame(GameDriver game)
    {
        // The connection is kept open on purpose: its exclusive transaction locks the database
        // until Release disposes of it.
        var db = OpenDatabase(game, "BEGIN EXCLUSIVE");

        void Release()
        {
            // Release takes itself off the event first, so it runs for one step only.
            game.Stepped -= Release;
            db.Dispose();
        }

        game.Stepped += Release;
    }

    static SqliteConnection OpenDatabase(GameDriver game, string sql)
    {
        // Without pooling, disposing of the connection really closes the file; a pooled one could
        // keep it open and in the way of the server. The caller owns the connection that is
        // returned.
        var db = new SqliteConnection($"Data Source={DatabaseOf(game)};Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
        return db;
    }

    [Fact]
    public void The_configuration_address_is_all_it_takes_to_play_against_a_server_started_apart()
    {
        using var server = new ServerProcess("--country", "IN");

        // The table holds a tournament's end against the device's clock, which must therefore be near the server's.
        var options = TestGame.Options with { Game = new() { ConfigUrl = server.ConfigUrl }, StartTime = DateTimeOffset.UtcNow };
        using var game = TestGame.Start(options);

        game.WinTutorials().Tap("coinsButton").Tap("Watch Video").WatchAd().Tap("Collect").Wait(3);
        // The balances are looked for after a restart, so they have to come back from the separate
        // server and not from what the running game remembers.
        game.Restart().AwaitLobby().See("6000").See("110").JoinSingle(1).WinHand(100).Wait(3);

        // No server in the game and no server.db in its folder: together they show that the game
        // did not quietly start one of its own.
        Assert.Null(game.Server);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "server.db")));
        Assert.All(game.Network.Calls, call => Assert.StartsWith(server.Url, call.Url));
        Assert.NotEmpty(game.Network.CallsTo(Constant.FivedealUpdateScoreAPI));
        // The messages are picked out so that a failure prints what was logged.
        Assert.Empty(game.Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message).ToArray());
    }
}
