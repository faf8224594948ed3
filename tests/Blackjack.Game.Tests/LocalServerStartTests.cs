/*
 * Starts whole games to check when a local server comes up and what it holds: the country and
 * clock of the options, and a guest account that outlives a restart.
 */
namespace Blackjack.Game.Tests;

public class LocalServerStartTests
{
    [Fact]
    public void The_server_runs_on_the_games_clock_and_country_and_keeps_the_account_across_a_restart()
    {
        using var game = TestGame.Start(TestGame.Options.In("IN")).LogInAsGuest();
        var player = UserManager.instance.playerDetails;
        Assert.Equal("IN", player.country_code);
        // The stamp has to lie between the configured start and the game clock's present reading.
        Assert.InRange(DateTimeOffset.Parse(player.user_create_time), TestGame.Options.StartTime, game.Clock.GetUtcNow());

        game.Restart().AwaitLobby();

        Assert.Equal(player._id, UserManager.instance.playerDetails._id);
    }

    [Fact]
    public void An_outside_configuration_starts_no_server()
    {
        using var game = TestGame.Start(TestGame.Options with { Game = new() { ConfigUrl = "http://127.0.0.1:9/config" } });

        Assert.Null(game.Server);
        Assert.Equal("http://127.0.0.1:9/config", Settings.Current.RemoteConfigUrl);
    }
}
