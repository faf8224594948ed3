namespace Blackjack.Game;

/// <summary>The tip of the pointing hand: it lights each bar that it comes to, and ticks.</summary>
public sealed class WinSliderCenterPoint(WinPointSliderPanel winSliderPanel) : Node
{
    protected override void Update()
    {
        if (winSliderPanel.BarUnderHand is not { IsLit: false } bar) return;
        if (winSliderPanel.IshandAnim) SoundManager.instance.PlayTikSound();
        winSliderPanel.PointAt(bar);
    }
}
