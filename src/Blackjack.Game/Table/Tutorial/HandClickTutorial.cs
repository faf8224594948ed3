/*
 * Shows a hand that glides to a point and taps by shrinking and growing back. PlayHandClickAt
 * replaces a running animation with a new one, and StopHandAnimation ends it but leaves the hand
 * visible, so the caller hides it.
 */
namespace Blackjack.Game;

/// <summary>The hand that points at a control and keeps tapping it.</summary>
public sealed class HandClickTutorial : Image
{
    const double moveDuration = 0.5, clickDuration = 0.2, Rest = 0.5;
    const float clickScale = 0.9f;

    /// <summary>
    /// Tested after each tap, so clearing it lets the current tap finish.
    /// </summary>
    public bool loop = true;

    Routine? handSequence;

    public HandClickTutorial() : base(Emblems.Hand) => (Floating, Active) = (true, false);

    public void PlayHandClickAt(Vector2 targetPos)
    {
        // Without this, two tapping loops would scale the same hand at once.
        StopHandAnimation();
        this.MoveToWorld(targetPos, moveDuration);
        handSequence = Sequence(async () =>
        {
            do
            {
                await this.ScaleTo(clickScale, clickDuration, Ease.InOutSine);
                await this.ScaleTo(1, clickDuration, Ease.InOutSine);
                await Wait(Rest);
            }
            while (loop);
        });
    }

    /// <summary>
    /// Does nothing before the first play, when there is no routine yet.
    /// </summary>
    public void StopHandAnimation() => handSequence?.Stop();
}
