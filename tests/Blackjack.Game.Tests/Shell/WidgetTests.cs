/*
 * Tests single widgets apart from the screens that use them: the score reel, the scroll helpers
 * and three kinds of popup. Each test starts a game for its stage and clock, adds the widget to
 * the stage's root and moves time forward with Wait or Step. Many checks fall partway through an
 * animation, so the waits are tied to the widgets' durations.
 */
namespace Blackjack.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void The_reel_spins_once_and_settles_on_the_item_its_title_names()
    {
        using var game = TestGame.Start();
        var title = new Label("", Theme.Body);
        // Each item carries a named child, x1 to x5, which the title is later compared with.
        var items = Enumerable.Range(1, 5).Select(n => new Node { new Node().Named($"x{n}") });
        var reel = new ScoreBarScroller(items) { TitleScoreText = title }.Sized(400, 100);
        game.Stage.Root.Add(reel);

        game.Wait(10);
        reel.StartScroll();
        game.Wait(19);
        // The reel is still turning 19 after the start and must have stopped by 22.
        Assert.True(reel.isScrolling);
        game.Wait(3);

        Assert.False(reel.isScrolling);
        Assert.Equal(0, reel.GetClosestToCenter().X, 0.01);
        Assert.Equal(reel.GetClosestToCenter().Children[0].Name, title.Text);
        // Neighbours stay 176 apart and in list order, so items moved round during the spin leave
        // no gap or overlap.
        Assert.All(reel.items.Zip(reel.items.Skip(1)), pair => Assert.Equal(176, pair.Second.X - pair.First.X, 0.1));
    }

    [Fact]
    public void Rows_show_while_partly_in_view_and_the_pinned_copy_swaps_only_once()
    {
        using var game = TestGame.Start();
        var rows = Enumerable.Range(0, 10).Select(_ => new Node { new Node() }.Sized(400, 100)).ToList();
        var view = new ScrollView(new Column { Children = rows }).Sized(400, 300);
        Node header = new Node { new Node() }.At(Anchor.Center, 0, -100), footer = new Node().Hidden();
        game.Stage.Root.AddRange([view, header, footer]);
        // The view is 300 high, so this shows 450 to 750. Rows are 100 high, which leaves row 4
        // cut off at the top and row 7 at the bottom.
        view.Offset = 450;
        view.Add(new ScrollViewVisibilityController(view));
        // Row 3 ends at 400, above the visible part, so its copy is pinned at the head.
        view.Add(new StickyElementNew(view, header, footer) { stickyObject = rows[3] });

        game.Wait(1);
        Assert.Equal([4, 5, 6, 7], rows.Index().Where(row => row.Item.Children[0].Active).Select(row => row.Index));
        Assert.True(header.Active);

        view.Offset = 0;
        view.Offset = 450;
        // Scrolling to the top swaps header for footer. Scrolling back does not swap them again.
        Assert.Equal((false, true), (header.Active, footer.Active));
    }

    [Fact]
    public void A_growing_popup_runs_its_closing_action_once_and_only_when_it_was_open()
    {
        using var game = TestGame.Start();
        var (popup, closings) = (new GrowingPopup(), 0);
        game.Stage.Root.Add(popup);

        // The popup is not open, so this action must not run. It adds 10 so that the final count
        // of 1 also rules it out.
        popup.ClosePopUp(() => closings += 10);
        popup.OpenPopUp();
        game.Wait(1);
        Assert.True(popup.mainContentGameobject.IsShown);
        popup.ClosePopUp(() => closings++);
        game.Wait(1);

        Assert.Equal((1, false), (closings, popup.mainContentGameobject.IsShown));
    }

    [Fact]
    public void An_animated_popup_takes_no_taps_while_it_moves()
    {
        using var game = TestGame.Start();
        var close = new Button("Shut", Theme.Quiet);
        var popup = new ProPopupAnimator(Layer.LogViewer) { Children = [close], closeButton = close };
        game.Stage.Root.Add(popup);

        popup.Active = true;
        Assert.False(game.Wait(0.4).CanTap("Shut"));
        // The popup opens in under 0.5, and this tap begins the closing. One step later the button
        // is already blocked.
        Assert.True(game.Wait(0.1).TryTap("Shut"));
        Assert.False(game.Step().CanTap("Shut"));
        Assert.False(game.Wait(0.3).Sees("Shut") || popup.Active);
    }

    [Fact]
    public void A_sliding_popup_comes_in_from_the_left_at_every_opening()
    {
        using var game = TestGame.Start();
        Node backdrop = new(), panel = new Node().Sized(400, 400);
        var popup = new Popup { backdrop, panel, new OpenAnimation(backdrop, panel) };
        game.Stage.Root.Add(popup);

        for (var opening = 0; opening < 2; opening++)
        {
            popup.Active = true;
            // No frame has passed, so the starting position and the clear backdrop must be set on
            // activation itself. The second round proves that they are set again after a finished
            // opening.
            Assert.Equal((-5, 0), (MathF.Round(panel.WorldPosition.X, 2), backdrop.Opacity));
            game.Wait(0.3);
            Assert.Equal((0, 0.7f), (MathF.Round(panel.WorldPosition.X, 2), backdrop.Opacity));
            popup.Active = false;
        }
    }

    /// <summary>
    /// Adds nothing of its own, so the test exercises the behaviour of the base class.
    /// </summary>
    sealed class GrowingPopup : PopUpsParent;
}
