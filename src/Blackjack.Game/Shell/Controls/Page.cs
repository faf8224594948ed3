namespace Blackjack.Game;

/// <summary>A screen that covers the whole canvas. It starts hidden.</summary>
public class Page : Node
{
    public Page(int layer = Layer.Page)
    {
        (SortingOrder, Fill, Background) = (layer, Axes.Both, Theme.Night);
        (Opaque, BlocksInput, TakesBackKey, Active) = (true, true, true, false);
    }
}
