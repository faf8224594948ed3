using Blackjack.Desktop;

namespace Blackjack.Game.Tests;

public class LocalServerStartTests
{
    [Fact]
    public void The_server_runs_on_the_games_clock_and_country_and_keeps_the_account_across_a_restart()
    {
        using var game = TestGame.Start(TestGame.Options.In("IN")).LogInAsGuest();
        var player = Account;
        Assert.Equal("IN", player.country_code);
        Assert.InRange(DateTimeOffset.Parse(player.user_create_time), TestGame.Options.StartTime, game.Clock.GetUtcNow());

        game.Restart().AwaitLobby();

        Assert.Equal(player._id, Account._id);
    }

    [Fact]
    public void A_server_that_cannot_start_says_why_in_the_games_log()
    {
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
        var refused = Assert.Throws<StartException>(() => new DataFolder(server.Folder));
        Assert.Contains($"or its server, is using {server.Folder}.", refused.Message);
    }

    [Fact]
    public void The_game_holds_its_folder_against_a_server_started_apart()
    {
        using var game = TestGame.Start().LogInAsGuest();

        Assert.Contains($"is using {game.DataFolder}.", ServerProcess.Refusal(game.DataFolder));
        game.Restart().AwaitLobby();
    }

    [Fact]
    public void The_configuration_address_is_all_it_takes_to_play_against_a_server_started_apart()
    {
        using var server = new ServerProcess("--country", "IN");

        // The table holds a tournament's end against the device's clock, which must therefore be near the server's.
        var options = TestGame.Options with { Game = new() { ConfigUrl = server.ConfigUrl }, StartTime = DateTimeOffset.UtcNow };
        using var game = TestGame.Start(options);

        game.WinTutorials().Tap("coinsButton").Tap("Watch Video").WatchAd().Tap("Collect").Wait(3);
        game.Restart().AwaitLobby().See("6000").See("110").JoinSingle(1).WinHand(100).Wait(3);

        Assert.Null(game.Server);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "server.db")));
        Assert.All(game.Network.Calls, call => Assert.StartsWith(server.Url, call.Url));
        Assert.NotEmpty(game.Network.CallsTo(Constant.FivedealUpdateScoreAPI));
        Assert.Empty(game.Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message).ToArray());
    }
}
