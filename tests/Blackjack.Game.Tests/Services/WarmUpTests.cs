/*
 * Gives the start-up half a second to run, then checks that it has left no pending notification,
 * no notifications file, no stored login and no token.
 */
namespace Blackjack.Game.Tests;

public class WarmUpTests
{
    [Fact]
    public void What_the_start_up_reads_and_writes_once_on_a_worker_leaves_the_schedule_and_the_login_as_they_were()
    {
        using var game = TestGame.Start().Wait(0.5);

        Assert.Empty(game.PendingNotifications);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "notifications.json")));
        Assert.False(StoredLogin.Exists || Prefs.HasKey(Constant.PREFS_AUTH_TOKEN));
    }
}
