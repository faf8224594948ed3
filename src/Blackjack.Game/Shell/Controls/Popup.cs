namespace Blackjack.Game;

/// <summary>
/// Dims and blocks all that lies beneath, the back key too. It starts hidden, and usually holds one <see cref="Dialog"/>.
/// </summary>
public class Popup : Node
{
    public Popup(int layer = Layer.Popup)
    {
        (SortingOrder, Fill, Background) = (layer, Axes.Both, Theme.Dim);
        (BlocksInput, TakesBackKey, Active, OpensWhenDrawn) = (true, true, false, true);
    }

    /// <summary>Whether any popup is open now, its own opening or closing included.</summary>
    public static bool AnyOpen => Stage.Current.Root.ShownNodes().Any(static node => node is Popup);

    /// <summary>What a button that only closes the popup does.</summary>
    protected void Dismiss() => this.CloseWithClick();
}
