/*
 * Runs an endless tapping loop on the parent node while this child is enabled, and gives the
 * parent its saved position and scale back when it is disabled.
 */
namespace Blackjack.Game;

/// <summary>Makes the pointing hand that it is put in tap for as long as it is shown.</summary>
public sealed class CoinHandAnim : Node
{
    Vector2 basePos;
    float baseScale;
    Routine? seq;

    protected override void OnEnable()
    {
        if (Parent is not { } hand) return;
        hand.KillTweens();
        (basePos, baseScale) = (hand.Position, hand.Scale);
        seq = hand.Sequence(async () =>
        {
            while (true)
            {
                await hand.MoveYTo(basePos.Y - 10, 0.18);
                await hand.MoveYTo(basePos.Y + 28, 0.26, Ease.InQuad);
                // Each punch starts from the saved scale, so that a remainder of the last one
                // cannot build up.
                hand.Scale = baseScale;
                await hand.PunchScale(0.15f, 0.22);
                await hand.MoveYTo(basePos.Y, 0.33, Ease.OutCubic);
            }
        });
    }

    protected override void OnDisable()
    {
        seq?.Stop();
        if (Parent is { } hand) (hand.Position, hand.Scale) = (basePos, baseScale);
    }
}
