namespace Blackjack.Engine.Tests;

public class InputTests : StageTest
{
    static readonly Vector2 Middle = Canvas.Size / 2;

    readonly List<string> clicks = [];

    [Fact]
    public void A_tap_goes_to_the_frontmost_control_unless_something_blocks_or_locks_it()
    {
        var lifted = Button("lifted");
        var group = Show(new Node { lifted });
        var shade = Show(new Node { BlocksInput = true }.FillBoth());
        Stage.Input.Tap(Middle);

        lifted.SortingOrder = 1;
        Stage.Input.Tap(Middle);
        group.Interactable = false;
        Stage.Input.Tap(Middle);

        group.IgnoresInput = true;
        shade.Add(Button("beneath"));
        Stage.Input.Tap(Middle);

        Assert.Equal(["lifted", "beneath"], clicks);
    }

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
        Assert.Equal(700, view.Offset);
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

        field.Active = false;
        input.Type("x");
        field.Active = true;
        input.Type("x");
        input.Tap(Middle);
        field.Interactable = false;
        input.Type("x");
        Assert.Equal("cd123ab", field.Text);
    }

    Button Button(string name) => new Button(() => clicks.Add(name)).Sized(400, 100);

    sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
