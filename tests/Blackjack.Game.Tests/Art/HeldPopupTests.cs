using SkiaSharp;

namespace Blackjack.Game.Tests;

public class HeldPopupTests
{
    [Fact]
    public void A_popup_held_back_until_its_art_is_drawn_shows_as_one_that_opens_at_once()
    {
        var (held, heldFrames) = OpenDailyChallenge(showsFrames: true);
        var (plain, plainFrames) = OpenDailyChallenge(showsFrames: false);
        using (held)
        using (plain)
        {
            // Held for a frame or two while a worker draws it, never for long, and then the same to the pixel.
            Assert.InRange(heldFrames, 1, 8);
            Assert.Equal(0, plainFrames);
            Assert.True(held.Pixels.SequenceEqual(plain.Pixels));
        }
    }

    [Fact]
    public void A_popup_held_back_swallows_the_taps_and_the_back_key_that_come_before_it_shows()
    {
        using var game = TestGame.Start(TestGame.Options with { Prepare = stage => stage.ShowsFrames = true });
        using var window = new PaintedWindow(game);
        game.SkipTutorials().Wait(1);
        var menu = CentreOf(Shown<Control>(game, "settingsButton"));
        game.Tap("Daily Challenge").Until(() => HeldPopup(game) is { } held && CloseButton(held).CanvasBounds.Width > 8, "the challenge to grow");
        var popup = HeldPopup(game)!;
        var close = CentreOf(CloseButton(popup));

        // Unseen yet, its close button does not answer, nor the menu button it is about to cover, nor the back key.
        game.Stage.Input.Tap(close);
        game.Stage.Input.Tap(menu);
        game.Stage.Input.PressKey(Key.Back);
        game.Stage.Input.MovePointer(Vector2.NaN);
        game.Wait(1);
        Assert.True(popup is { IsShown: true, IsHeldBack: false });
        Assert.Equal([popup], game.Stage.Root.ShownNodes().OfType<Popup>());
        Assert.DoesNotContain(game.Stage.Root.ShownNodes(), node => node is SettingPanel);

        // Once it shows, they do.
        game.Back().Wait(1);
        Assert.False(popup.IsShown);
    }

    [Fact]
    public void An_ad_held_back_until_its_art_is_drawn_counts_its_seconds_once_it_shows()
    {
        using var game = TestGame.Start(TestGame.Options with { Prepare = stage => stage.ShowsFrames = true });
        using var window = new PaintedWindow(game);
        var screen = game.Ads.Screen;
        game.SkipTutorials().AwaitAds().Tap("coinsButton").Tap("addCoinButton").Until(() => screen.IsShown, "the ad to open");

        // Held for the frame that asks for its art and the one that finds it drawn at least; its seconds run from the
        // frame that lets it go.
        var held = 0;
        for (; screen.IsHeldBack; held++) game.Step();
        var shown = 1;
        for (; !screen.IsFinished; shown++) game.Step();
        Assert.InRange(held, 2, 8);
        Assert.Equal(DemoAdScreen.Seconds * TestGame.Options.Fps, shown);
    }

    static Popup? HeldPopup(GameDriver game) =>
        game.Stage.Root.ShownNodes().OfType<Popup>().FirstOrDefault(popup => popup.IsHeldBack);

    static Control CloseButton(Popup popup) => popup.ShownNodes().OfType<Control>().First(control => control.IsBackButton);

    static T Shown<T>(GameDriver game, string name) where T : Node =>
        game.Stage.Root.ShownNodes().OfType<T>().Single(node => node.Name == name);

    static Vector2 CentreOf(Node node) => Vector2.Transform(node.ActualSize / 2, node.ToCanvas);

    /// <summary>Opens the daily challenge from the lobby, painting each frame as a window does, and pictures it settled.</summary>
    static (SKBitmap Picture, int HeldFrames) OpenDailyChallenge(bool showsFrames)
    {
        using var game = TestGame.Start(TestGame.Options with { Prepare = stage => stage.ShowsFrames = showsFrames });
        using var window = new PaintedWindow(game);
        var heldFrames = 0;
        game.Stepped += () =>
        {
            if (HeldPopup(game) != null) heldFrames++;
        };

        game.SkipTutorials().Wait(1).Tap("Daily Challenge").See("Rules").Wait(1);
        using var still = new Renderer(game.Stage, Theme.Night) { TakesBackgroundArt = false };
        using var picture = still.Snapshot();
        return (SKBitmap.FromImage(picture), heldFrames);
    }
}
