/*
 * Checks the server as a process on a machine: where it listens, which Host headers it accepts,
 * what outlives a restart, what a seed fixes, and how it copes with a damaged database or a broken
 * overrides file. The tests talk to it over HTTP through TestServer and TestPlayer, but some also
 * reach behind it and change its database file directly. Changes that need the file to themselves
 * run in the callback of Restart, while the server is stopped; the audit test writes through a
 * second connection while the server runs.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Text;
using Microsoft.Data.Sqlite;
using static Blackjack.LocalServer.Tests.TestPlayer;

namespace Blackjack.LocalServer.Tests;

public class HostTests
{
    [Fact]
    public async Task It_listens_on_loopback_only()
    {
        using var server = new TestServer();
        // Without this wait the list of listeners might be read before the port is open.
        await server.Host.Started;

        var port = new Uri(server.Host.Url).Port;
        var listeners = IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners()
            .Where(listener => listener.Port == port);

        Assert.Equal([IPAddress.Loopback], listeners.Select(listener => listener.Address).Distinct());
    }

    [Fact]
    public async Task It_answers_only_to_the_loopback_names_with_its_port()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        var port = new Uri(server.Host.Url).Port;
        // Letter case does not matter, and the IPv6 name is accepted in the header although the
        // socket itself is bound to 127.0.0.1.
        string[] loopback = [$"127.0.0.1:{port}", $"localhost:{port}", $"LocalHost:{port}", $"[::1]:{port}"];
        // Near misses, each off by one thing: a longer name that begins with a good one, a
        // trailing dot, the next port, no port, or another spelling of the same address.
        string[] others =
        [
            $"attacker.example:{port}", $"127.0.0.1.attacker.example:{port}", $"localhost.:{port}", $"localhost:{port + 1}",
            "localhost", "127.0.0.1", $"127.1:{port}", $"[::ffff:127.0.0.1]:{port}",
        ];

        foreach (var host in loopback) (await server.Send("GET config", host: host)).Ok();
        // Sends an open page, a call with a valid token and a path that does not exist. All three
        // must give 421, so the host is checked before the route, which would otherwise answer
        // 404.
        foreach (var host in others)
        {
            (await server.Send("GET config", host: host)).Refused(421);
            (await server.Send("GET api/v2/user/getCashWallet", $"id={player.Id}", player.Token, host)).Refused(421);
            (await server.Send("GET no/such/page", host: host)).Refused(421);
        }
    }

    [Fact]
    public async Task What_was_acknowledged_survives_a_restart_and_no_token_is_stored()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        await player.Earn(rupees: 450);
        await player.Do("POST user/manageUserCoins", "incCoin=1234");
        await player.Do(HourlyScore, $"gameId={await player.JoinHourly()}&nGameWin=300");
        await player.Do(SingleScore, $"{await player.JoinSingle()}&incScore=200");
        // Taken after cash, coins, an hourly score and a single score have been stored, so the
        // comparison below has something of each to lose.
        var before = await player.Snapshot();

        // The file is searched while the server is stopped. The player goes on using the same
        // token afterwards, so the server must recognise it without having stored it.
        server.Restart(() => Assert.DoesNotContain(player.Token!, File.ReadAllText(DatabaseOf(server))));

        Assert.Equal(before, await player.Snapshot());
        Assert.Equal(1234, (await player.Details()).Number("user_coin"));
        // A new device after the restart must not be given an Id that was handed out before it.
        Assert.NotEqual(player.Id, (await server.Guest(device: "other")).Id);
    }

    [Fact]
    public async Task One_seed_gives_one_run_but_never_one_token()
    {
        using TestServer first = new(seed: 7), second = new(seed: 7), third = new(seed: 8);
        var (one, same, other) = (await first.Guest(), await second.Guest(), await third.Guest());

        Assert.NotEqual(one.Token, same.Token);
        // The snapshot contains the token, the one thing that differs between equal seeds, so it
        // is swapped for the other before comparing.
        Assert.Equal(await one.Snapshot(), (await same.Snapshot()).Replace(same.Token!, one.Token));
        Assert.NotEqual(one.Id, other.Id);
    }

    // Each opens, and reads as a database of ours, until a request comes to the damage.
    public enum Damage { TheLastPage, OnePageInTheMiddle, OnlyAnIndex }

    [Theory]
    [InlineData(Damage.TheLastPage)]
    [InlineData(Damage.OnePageInTheMiddle)]
    [InlineData(Damage.OnlyAnIndex)]
    public async Task A_damaged_database_is_set_aside_and_the_server_starts_afresh_saying_so(Damage damage)
    {
        using var server = new TestServer();
        // A hundred players make the file grow over enough pages for a middle one to exist, and
        // give a hundred tokens to try later.
        var players = await Task.WhenAll(Enumerable.Range(0, 100).Select(n => server.Guest(device: $"phone{n}")));
        // The sentence has 39 characters, so 200 of them make 7800 bytes, more than the one page
        // that is written.
        var garbage = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("These are not the pages of a database. ", 200)));

        server.Restart(() =>
        {
            if (damage == Damage.OnlyAnIndex)
            {
                SwapIndexes(DatabaseOf(server), "sqlite_autoindex_Players_1", "sqlite_autoindex_Players_2");
                return;
            }

            using var file = File.Open(DatabaseOf(server), FileMode.Open);
            var pages = file.Length / PageSize;
            // Pages are counted from 0 here: in a file of 40 pages the last begins at 39 * 4096
            // and the middle one at 20 * 4096. A whole page is overwritten, so the file keeps its
            // length.
            file.Position = (damage == Damage.TheLastPage ? pages - 1 : pages / 2) * PageSize;
            file.Write(garbage, 0, PageSize);
        });

        // The hundred requests arrive together, and any of them may be the first to meet the
        // damage. All must get 401, as the fresh database knows none of the tokens, and together
        // they may cause just one file to be set aside.
        Assert.All(
            await Task.WhenAll(players.Select(player => player.Try("POST user/getUserDetails"))),
            answer => answer.Refused(401));
        await server.Guest(device: "phone1");
        var aside = Assert.Single(Directory.GetFiles(server.Folder, "server.db.damaged-*"));
        // Finding the garbage page proves that the file set aside is the damaged one. The index
        // case writes no garbage, so there is nothing to look for.
        if (damage != Damage.OnlyAnIndex)
            Assert.Contains(File.ReadAllBytes(aside).Chunk(PageSize), page => page.SequenceEqual(garbage[..PageSize]));
        Assert.Contains(server.Complaints, complaint => complaint.Contains($"set aside as {aside}. It starts afresh."));
    }

    [Fact]
    public async Task The_audit_names_a_wallet_that_differs_from_its_ledger()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        using var db = new SqliteConnection($"Data Source={DatabaseOf(server)};Pooling=False");
        db.Open();

        // Changes the wallet without a ledger entry, which the server's own calls cannot be seen
        // to do; the new guest had no cash before.
        new SqliteCommand("UPDATE Players SET Cash = 1", db).ExecuteNonQuery();

        Assert.Equal([player.Id], server.Host.UnbalancedWallets());
        // Deletes the player whose wallet was altered before the server is disposed.
        await player.Do("POST user/deleteuser");
    }

    [Fact]
    public async Task The_overrides_file_replaces_and_removes_single_keys_and_is_ignored_when_broken()
    {
        using var server = new TestServer();
        var defaults = (await server.Send("GET config")).Ok();

        // One key is replaced, one removed by null and one added. The comment and the trailing
        // comma must be tolerated, and {server} becomes the server's address, which already ends
        // in a slash.
        server.Configure("""{ "AdsTime": 7, "AppVersion": null, "Extra": "{server}extra", /* a note */ }""");
        var config = (await server.Send("GET config")).Ok();
        Assert.Equal((7, server.Host.Url + "extra"), (config.Number("AdsTime"), config.Text("Extra")));
        Assert.False(config.AsObject().ContainsKey("AppVersion"));
        Assert.Equal(server.Host.Url, config.Text("Live_API_URL"));

        // Cut short, not an object, or with a key given twice: each must bring back the plain
        // defaults, not the 7 set above.
        foreach (var broken in new[] { "{", "[]", """{ "AdsTime": 1, "AdsTime": 2 }""" })
        {
            server.Configure(broken);
            Assert.True(JsonNode.DeepEquals(defaults, (await server.Send("GET config")).Ok()));
        }
    }

    /// <summary>
    /// Must equal the page size of the server's database file, or the garbage would straddle two
    /// pages.
    /// </summary>
    const int PageSize = 4096;

    static string DatabaseOf(TestServer server) => Path.Combine(server.Folder, "server.db");

    // Every page stays sound, and each index holds one entry for each row; only their keys are wrong.
    static void SwapIndexes(string database, string one, string other)
    {
        using var db = new SqliteConnection($"Data Source={database};Pooling=False");
        db.Open();
        using var read = db.CreateCommand();
        // The comparison sorts as 0 or 1, so the other index comes first: roots[0] is the page of
        // "other" and roots[1] that of "one". Giving roots[0] to "one" below is therefore the
        // swap.
        read.CommandText = $"SELECT rootpage FROM sqlite_schema WHERE name IN ('{one}', '{other}') ORDER BY name = '{one}'";
        using var reader = read.ExecuteReader();
        var roots = new List<long>();
        while (reader.Read()) roots.Add(reader.GetInt64(0));
        // The open reader would hold its read on the schema table that the next command changes.
        reader.Close();
        using var swap = db.CreateCommand();
        swap.CommandText = $"""
            PRAGMA writable_schema = ON;
            UPDATE sqlite_schema SET rootpage = {roots[0]} WHERE name = '{one}';
            UPDATE sqlite_schema SET rootpage = {roots[1]} WHERE name = '{other}';
            """;
        swap.ExecuteNonQuery();
    }
}
