using SkiaSharp;

namespace Blackjack.Game.Tests;

public class ArtAheadTests
{
    [Fact]
    public void On_a_first_visit_the_login_screen_opens_with_its_pictures_drawn_and_shows_what_it_showed()
    {
        using var game = ShowingFrames();
        using var window = new PaintedWindow(game);
        var drawnWhileShown = window.ArtDrawnWhile(() => UI.loginPanel.IsShown);
        game.Until(() => UI.loginPanel.IsShown, "the login screen").Wait(1);

        // Its frames, the loading screen's fade over it included, draw none of its pictures themselves: at most the
        // loading bar's fill, which first shows full as that screen leaves.
        Assert.InRange(drawnWhileShown(), 0, 1);
        using var shown = SKBitmap.FromImage(window.Renderer.Snapshot());
        using var plain = new Renderer(game.Stage, Theme.Night) { TakesBackgroundArt = false };
        using var expected = SKBitmap.FromImage(plain.Snapshot());
        Assert.True(expected.Pixels.SequenceEqual(shown.Pixels));
    }

    [Fact]
    public void A_tutorial_table_gives_way_to_its_ranking_with_the_rankings_pictures_drawn()
    {
        using var game = ShowingFrames();
        using var window = new PaintedWindow(game);
        game.LogInAsGuest().JoinSingle(1);
        var drawnWhileShown = window.ArtDrawnWhile(() => IsSeen(UI.resultSingleTournamentPanel));

        // The ranking is filled in as it opens, in place of a table: its rows, its figures and its bar are drawn beside
        // the frames while it is held back, so that none of its frames draws them.
        game.PlayTutorialOut().Wait(1);
        Assert.Equal(0, drawnWhileShown());
    }

    [Fact]
    public void The_hourly_leaderboard_opens_from_the_lobby_with_its_pictures_drawn()
    {
        using var game = ShowingFrames();
        using var window = new PaintedWindow(game);
        game.SkipTutorials().Wait(1);
        var drawnWhileShown = window.ArtDrawnWhile(() => IsSeen(UI.hourlyResultPanel));

        game.Tap("leaderboardButton").See("Leaderboard").Wait(1);
        Assert.Equal(0, drawnWhileShown());
    }

    [Fact]
    public void A_kept_login_that_fails_opens_the_login_screen_with_its_pictures_drawn()
    {
        using var game = ShowingFrames().LogInAsGuest();
        game.Network.Answer(Constant.GetUserDetailsAPI, ServerPlay.Unreachable);
        game.Restart();
        using var window = new PaintedWindow(game);
        var drawnWhileShown = window.ArtDrawnWhile(() => UI.loginPanel.IsShown && !game.Stage.IsCovered(UI.loginPanel));

        // The loading screen draws the login screen's art ahead only for a player without a kept login.
        game.See(ServerPlay.ConnectionMessage).Tap("okButton").See("Play as Guest").Wait(1);
        Assert.Equal(0, drawnWhileShown());
    }

    [Fact]
    public void A_card_back_chosen_far_along_the_row_draws_only_its_own_large_pictures()
    {
        using var game = ShowingFrames().SkipTutorials().Wait(1);
        using var window = new PaintedWindow(game);
        game.Tap("Card Backs").Tap("cardBack1").Wait(1);

        // The thumbnails that the row scrolls into view are drawn beside the frames once the popup is up; the chosen
        // back and its sign are not, as those of every choice would take half the cache.
        var drawnSince = window.ArtDrawnWhile(() => true);
        game.Tap("cardBack7").Wait(1);
        Assert.Equal(2, drawnSince());
    }

    [Fact]
    public void After_a_table_and_its_popups_the_reload_opens_the_loading_screen_and_the_lobby_with_their_pictures_drawn()
    {
        using var game = ShowingFrames();

        // A player's window, whose budget a table and its popups overrun.
        using var window = new PaintedWindow(game, new SKSizeI(540, 960));
        game.SkipTutorials().JoinHourly();
        for (var hand = 0; hand < 3; hand++) game.Deal(10, "5 K 7 Q 6").Tap("hitButton").Settle().Wait(1);
        game.Tap("rankButton").Wait(3).Tap("closeButton").Wait(1);

        // The loading screen's frames draw none of its pictures, nor those of the lobby that shows as it fades. The ad
        // banner's creative, which changes with each banner and would be the ad network's to draw, is no screen's art.
        Assert.Single(game.Stage.Root.Descendants().OfType<DemoBannerStrip>()).Active = false;
        var drawnOnReturn = window.ArtDrawnWhile(() => Loading_Start.Instance.IsShown);
        game.LeaveTable().Until(() => !Loading_Start.Instance.IsShown, "the loading screen to leave");
        Assert.Equal(0, drawnOnReturn());
    }

    static GameDriver ShowingFrames() => TestGame.Start(TestGame.Options with { Prepare = stage => stage.ShowsFrames = true });

    static bool IsSeen(Node screen) => screen is { IsShown: true, IsHeldBack: false };
}
