/*
 * Rewrites the label it is given in an endless routine started on each enable, reading its public
 * fields afresh every round, so a new baseText appears at the next step.
 */
namespace Blackjack.Game;

/// <summary>Cycles a text through a growing row of dots.</summary>
public sealed class LoadingTextAnimation(Label waitingText) : Node
{
    public string baseText = "Waiting For Player";
    public float dotInterval = 0.5f;
    public int maxDots = 3;

    protected override void OnEnable() => StartRoutine(async () =>
    {
        // With maxDots at 3 the count runs 0, 1, 2, 3, 0, a two-second cycle at 0.5 seconds a
        // step.
        for (var dots = 0; ; dots = (dots + 1) % (maxDots + 1))
        {
            waitingText.Text = baseText + new string('.', dots);
            await Wait(dotInterval);
        }
    });
}
