/*
 * Checks sizes and positions that nodes get from their layout: a row with shared width, a column
 * around wrapped text, and a node moved between transformed parents. Values are read straight
 * after a change with no frame played between, so layout has to be up to date whenever it is asked
 * for.
 */
namespace Blackjack.Engine.Tests;

public class LayoutTests : StageTest
{
    [Fact]
    public void A_row_shares_its_spare_width_and_closes_up_when_a_child_hides()
    {
        Node first = new Node().Sized(100, 50), wide = new Node().FillWidth(2).Tall(80), narrow = new Node().FillWidth().Tall(20);
        var row = Show(new Row(gap: 10) { first, wide, narrow }.Wide(460).Padded(20, 5).At(Anchor.TopLeft));

        Assert.Equal(new Vector2(460, 90), row.ActualSize);
        // Of 460, padding takes 40, two gaps 20 and the first child 100. The 300 left are shared 2
        // to 1, so wide gets 200 and starts at 20 + 100 + 10 = 130.
        Assert.Equal(SKRect.Create(130, 5, 200, 80), wide.CanvasBounds);

        first.Active = false;
        Assert.Equal(20, wide.CanvasBounds.Left, 0.01);
        Assert.Equal(440, narrow.CanvasBounds.Right, 0.01);
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text()
    {
        var text = new Label("Short", Plain) { Wraps = true }.FillWidth();
        var column = Show(new Column { text }.Wide(300));
        var oneLine = column.ActualSize.Y;

        text.Text = "Twelve words or so will not go on one line";

        Assert.InRange(column.ActualSize.Y / oneLine, 3, 5);
    }

    [Fact]
    public void World_positions_hold_under_moved_scaled_and_turned_parents()
    {
        var child = new Node().Sized(10, 10);
        var other = Show(new Node { Scale = 0.5f, Rotation = 30 }.Sized(300, 200).At(Anchor.BottomRight));
        Show(new Node { Scale = 2, Children = [child] }.At(Anchor.TopLeft, 70, 90));

        child.WorldPosition = new Vector2(1, 2);
        child.Reparent(other);

        // A world unit is 96 canvas units, counted from the middle at (540, 960) with y upwards,
        // so (1, 2) lands 96 to the right and 192 above.
        Assert.Equal(540 + 96, child.CanvasPosition.X, 0.01);
        Assert.Equal(960 - 192, child.CanvasPosition.Y, 0.01);
    }
}
