namespace Blackjack.Game;

/// <summary>The hand that points at a control and keeps tapping it.</summary>
public sealed class HandClickTutorial : Image
{
    const double MoveDuration = 0.5, ClickDuration = 0.2, Rest = 0.5;
    const float ClickScale = 0.9f;

    Routine? handSequence;

    public HandClickTutorial() : base(Emblems.Hand) => (Floating, Active) = (true, false);

    public void PlayHandClickAt(Vector2 targetPos)
    {
        StopHandAnimation();
        this.MoveToWorld(targetPos, MoveDuration);
        handSequence = Sequence(async () =>
        {
            while (true)
            {
                await this.ScaleTo(ClickScale, ClickDuration, Ease.InOutSine);
                await this.ScaleTo(1, ClickDuration, Ease.InOutSine);
                await Wait(Rest);
            }
        });
    }

    public void StopHandAnimation() => handSequence?.Stop();
}
