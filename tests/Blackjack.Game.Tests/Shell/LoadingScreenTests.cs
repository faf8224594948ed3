/*
 * Checks when the loading screen gives way to the login screen or the menu, and how its bar fills.
 * Both tests read the screen through a static instance, which changes with the running game.
 */
namespace Blackjack.Game.Tests;

public class LoadingScreenTests
{
    static Loading_Start Screen => Loading_Start.Instance;

    // Ahead, the scene starts on a worker before the first frame, as in a window.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_leaves_as_soon_as_the_login_screen_or_the_menu_is_ready(bool startsAhead)
    {
        using var game = TestGame.Start(TestGame.Options with { StartsSceneAhead = startsAhead });
        Assert.True(game.Sees("Loading..."));
        Assert.False(game.Wait(1.5).Sees("Loading..."));

        game.LogInAsGuest().Restart();
        Assert.True(game.Sees("Loading..."));
        game.Until(() => !Screen.IsShown, "the screen to leave", patience: 1.5);
        Assert.True(UI.mainMenuPanel.IsShown);
    }

    [Fact]
    public void The_bar_waits_for_a_popup_and_fills_once_in_a_run()
    {
        using var game = new GameDriver(TestGame.Options);
        // This task never completes, so no reply arrives while the bar is watched.
        game.Network.Intercept = _ => new TaskCompletionSource<WebReply>().Task;
        Ads.IsPopup = true;

        game.Wait(2);
        Assert.Equal((0, false), (Screen.FillImage.FillAmount, Screen.Screw.Active));

        Ads.IsPopup = false;
        game.Until(() => Ads.IsLoadingDone, "a full bar");
        // Game time includes the 2 spent behind the popup, so the filling itself takes about 20 to
        // 30.
        Assert.InRange(Time.Game, 22, 32);
        Assert.True(Screen.Screw.Active);

        GameScene.Reload();
        game.Wait(1);
        // After a reload the bar is full at once instead of starting from 0.
        Assert.Equal(1, Screen.FillImage.FillAmount);
    }
}
