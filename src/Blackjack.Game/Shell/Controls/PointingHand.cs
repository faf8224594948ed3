namespace Blackjack.Game;

/// <summary>The hand that keeps prodding the control above it. It starts hidden.</summary>
public sealed class PointingHand : Node
{
    readonly Image hand = new Image(Emblems.Hand, 190) { Rotation = -20 };

    public PointingHand()
    {
        (IgnoresInput, Active) = (true, false);
        Add(hand);
    }

    protected override void OnEnable() =>
        hand.Animate(0, 1, 0.5, away => hand.Position = new Vector2(12, 32) * away, Ease.InOutSine).Loop(LoopKind.Yoyo);

    protected override void OnDisable() => hand.KillTweens();
}
