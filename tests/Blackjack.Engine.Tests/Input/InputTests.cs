/*
 * Drives the stage's input as a player would, with pointer moves, taps, drags, scrolling and keys,
 * and checks which control answers. Buttons made by the helper add their name to a shared list of
 * clicks, so the order and number of entries tell what was hit and what was refused. A control
 * that appears under a resting pointer refuses presses for a while, so tests that are not about
 * this move the pointer to NaN, off everything, before the next tap.
 */
namespace Blackjack.Engine.Tests;

public class InputTests : StageTest
{
    static readonly Vector2 Middle = Canvas.Size / 2;

    readonly List<string> clicks = [];

    [Fact]
    public void A_tap_goes_to_the_frontmost_control_unless_something_blocks_or_locks_it()
    {
        // The four taps in turn: the shade in front swallows the first; lifted, now sorted above
        // the shade, takes the second; its locked group stops the third; with the group ignoring
        // input, the fourth reaches the button inside the shade.
        var lifted = Button("lifted");
        var group = Show(new Node { lifted });
        var shade = Show(new Node { BlocksInput = true }.FillBoth());
        TapFromAfar();

        lifted.SortingOrder = 1;
        TapFromAfar();
        group.Interactable = false;
        TapFromAfar();

        group.IgnoresInput = true;
        shade.Add(Button("beneath"));
        TapFromAfar();

        Assert.Equal(["lifted", "beneath"], clicks);

        void TapFromAfar()
        {
            Stage.Input.MovePointer(Vector2.NaN);
            Stage.Input.Tap(Middle);
        }
    }

    [Fact]
    public void Layers_of_one_order_stack_as_the_tree_has_them_above_those_of_a_lower_order()
    {
        var (low, first, second) = (Show(Button("low")), Show(Button("first")), Show(Button("second")));
        (second.SortingOrder, first.SortingOrder, low.SortingOrder) = (2, 2, 1);
        // Taken from front to back: each tap must hit the frontmost one left, which is then hidden
        // to bare the next.
        foreach (var gone in new[] { second, first, low })
        {
            Stage.Input.Tap(Middle);
            // Moved away before the button hides, or the next one would come under a still pointer
            // and refuse its tap.
            Stage.Input.MovePointer(Vector2.NaN);
            gone.Active = false;
            Play();
        }

        Assert.Equal(["second", "first", "low"], clicks);
    }

    [Fact]
    public void A_control_that_comes_under_a_still_pointer_takes_no_press_for_a_moment()
    {
        var (first, second) = (Show(Button("first")), Show(Button("second").Hidden()));
        Stage.Input.Tap(Middle);
        (first.Active, second.Active) = (false, true);
        Play();
        Stage.Input.Tap(Middle);
        Assert.True(Stage.Input.IsSettling(second));

        // Nudged, it is still the one that came by itself.
        Play(Input.SettleSeconds - 0.1);
        // Still 0.1 seconds short of settling, so this tap is refused, and the small move does not
        // count as going to the control. The 0.12 seconds after it carry past the limit, and the
        // next tap is the first that second takes.
        Stage.Input.Tap(Middle + new Vector2(5, 0));
        Play(0.12);
        Stage.Input.Tap(Middle);

        // One that wakes under the pointer has come as well; one that the pointer goes to is taken at once.
        second.IsReady = false;
        Play();
        second.IsReady = true;
        Play();
        Stage.Input.Tap(Middle);
        (second.Active, first.Active) = (false, true);
        Stage.Input.MovePointer(Vector2.NaN);
        Play();
        Stage.Input.Tap(Middle);
        Assert.Equal(["first", "second", "first"], clicks);
    }

    /// <summary>
    /// The rows are 100 tall and the view shows 300 of their 1000, so row0 to row2 are in view at
    /// first. The tap 200 below the middle falls where row3 lies, 50 past the view's edge, and must
    /// hit nothing. The drag moves the rows up by 100, which brings row2 to the middle, and its
    /// release must not click.
    /// </summary>
    [Fact]
    public void Dragging_a_row_scrolls_instead_of_clicking_and_rows_out_of_view_cannot_be_hit()
    {
        var rows = new Column { Children = [.. Enumerable.Range(0, 10).Select(i => Button($"row{i}"))] };
        var view = Show(new ScrollView(rows).Sized(400, 300));
        Stage.Input.Tap(Middle + new Vector2(0, 200));

        Stage.Input.MovePointer(Middle);
        Stage.Input.Press();
        Stage.Input.MovePointer(Middle - new Vector2(0, 100));
        Stage.Input.Release();
        Stage.Input.Tap(Middle);
        Assert.Equal(["row2"], clicks);

        Stage.Input.Scroll(100);
        // The end of the way, 1000 of rows less 300 of view: scrolling further is held there.
        Assert.Equal(700, view.Offset);
    }

    [Fact]
    public void A_control_settles_from_the_frame_it_came_in_though_painting_has_cleared_the_mark_since()
    {
        var late = Show(Button("late").Hidden());
        Stage.Input.MovePointer(Middle);
        Stage.Root.After(0.1, () => late.Active = true);
        // Thirty frames of 0.02 make 0.6 seconds. The button comes after about 0.1, which leaves
        // about half a second to settle. Clearing NeedsPaint after each tick does what a painted
        // frame would.
        for (var frame = 0; frame < 30; frame++)
        {
            Stage.Tick(0.02);
            Stage.NeedsPaint = false;
        }

        Stage.Input.Tap(Middle);
        Assert.Equal(["late"], clicks);
    }

    [Fact]
    public void A_text_field_edits_by_whole_characters_within_its_limit()
    {
        var blank = Sprite.Solid(SKColors.Black);
        var style = new TextFieldStyle(blank, blank, Plain, SKColors.Gray, SKColors.Gold, 100, 10);
        var field = Show(new TextField("", style) { MaxLength = 8 }.Wide(400));
        var input = Stage.Input;
        input.Clipboard = new Clipboard();
        input.Tap(Middle);

        // The line break is dropped and Backspace takes the emoji whole, leaving abcd. Cutting the
        // two selected characters leaves ab, and Left after selecting everything puts the caret at
        // the start, so the paste gives cdab. Typing 123 there makes seven characters; the emoji
        // takes two UTF-16 units, which would make nine against a limit of eight, so it is left
        // out entirely.
        input.Type("ab\ncd😀");
        input.PressKey(Key.Backspace);
        input.PressKey(Key.Left, shift: true);
        input.PressKey(Key.Left, shift: true);
        input.PressKey(Key.Cut);
        input.PressKey(Key.SelectAll);
        input.PressKey(Key.Left);
        input.PressKey(Key.Paste);
        input.Type("123😀");
        Assert.Equal("cd123ab", field.Text);

        // Hiding the field ends its editing, and showing it again does not bring that back. After
        // a new tap, locking it keeps typed text out as well.
        field.Active = false;
        input.Type("x");
        field.Active = true;
        input.Type("x");
        input.Tap(Middle);
        field.Interactable = false;
        input.Type("x");
        Assert.Equal("cd123ab", field.Text);
    }

    [Fact]
    public void Only_what_the_player_does_counts_as_a_touch_not_frames_nor_a_wandering_pointer()
    {
        Show(Button("button"));
        var input = Stage.Input;
        Play(1);
        input.MovePointer(Middle);
        Play(1);
        Assert.Equal(0, input.LastTouched);

        Action[] touches = [() => input.Tap(Middle), () => input.Scroll(1), () => input.PressKey(Key.Back), () => input.Type("a")];
        foreach (var touch in touches)
        {
            // Moves the clock on first, so a touch that went unrecorded would leave LastTouched a
            // second behind.
            Play(1);
            touch();
            Assert.Equal(Stage.Clock.Real, input.LastTouched);
        }
    }

    Button Button(string name) => new Button(() => clicks.Add(name)).Sized(400, 100);

    sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
