namespace Blackjack.StandIns;

/// <summary>The strip at the bottom of the menu.</summary>
public sealed partial class DemoBannerStrip : Node
{
    /// <summary>The banner that the game last asked to show.</summary>
    public DemoBanner? Offered { get; private set; }

    internal void Offer(DemoBanner banner) => Offered = banner;

    internal void Withdraw(DemoBanner banner)
    {
        if (Offered == banner) Offered = null;
    }
}
