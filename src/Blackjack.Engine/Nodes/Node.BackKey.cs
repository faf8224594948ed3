namespace Blackjack.Engine;

public partial class Node
{
    /// <summary>
    /// Set on a layer that stands in front of the back key: the key goes to the frontmost layer that takes it, and no
    /// further back.
    /// </summary>
    public bool TakesBackKey { get; set; }

    /// <summary>
    /// The back key came to this layer. It presses the layer's back button as a tap would; a layer with no back button
    /// that answers is one with no way out, and the key does nothing.
    /// </summary>
    protected internal virtual void OnBackKey() => BackButton()?.OnClick();

    /// <summary>The frontmost back button of this layer that answers; the layers within it have their own.</summary>
    Control? BackButton()
    {
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is not { IsShown: true, SortingOrder: null, IsHeldBack: false } child) continue;
            if (child is Control { IsBackButton: true, Answers: true } button) return button;
            if (child.BackButton() is { } inner) return inner;
        }

        return null;
    }
}
