/*
 * Checks that OK closes a message, and that the loading overlay obeys the last request. A normal
 * start counts as one scene load, so 2 means that the message reloaded the scene.
 */
namespace Blackjack.Game.Tests;

public class PopupTests
{
    [Theory]
    [InlineData("Entry Closed", 1)]
    [InlineData("Tournament Ending Soon", 2)]
    public void OK_closes_a_message_and_only_the_end_of_a_tournament_reloads(string title, int sceneLoads)
    {
        using var game = TestGame.Start();
        UI.messagePanel.ShowMessage(title, "A <b>server's</b> words");

        game.See("A <b>server's</b> words").Tap("okButton");

        Assert.False(game.Sees(title));
        Assert.Equal(sceneLoads, game.Stage.SceneLoads);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_overlay_ends_as_it_was_last_asked_to(bool shown)
    {
        using var game = TestGame.Start().Wait(5);
        var overlay = UI.loadingPanel;
        // FadeOut puts the overlay up and FadeIn takes it away. Requests come 0.4 apart, so an
        // earlier fade must not overrule a later one.
        Action[] requests = shown ? [overlay.FadeOut, overlay.FadeIn, overlay.FadeOut] : [overlay.FadeOut, overlay.FadeIn];

        foreach (var request in requests)
        {
            request();
            game.Wait(0.4);
        }

        game.Wait(2);
        Assert.Equal(shown, overlay.IsUp);
    }
}
