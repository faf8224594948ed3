namespace Blackjack.Engine;

public sealed partial class Stage
{
    /// <summary>Gives the back key to the frontmost shown layer that takes it, in the order the hit test uses.</summary>
    internal void PressBack()
    {
        var sorted = Layers;
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            if (!sorted[i].TakesBackKey) continue;
            // A layer not seen yet keeps the key from those beneath, and does nothing with it.
            if (!sorted[i].IsHeldBack) Guard(sorted[i], static layer => layer.OnBackKey());
            return;
        }
    }
}
