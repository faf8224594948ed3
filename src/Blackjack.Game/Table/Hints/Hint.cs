/*
 * Hangs a hidden ring on a button and pulses it by a looping scale tween while the hint is shown.
 * HideHint kills the tween as well as hiding the ring, so ShowHint can start afresh.
 */
namespace Blackjack.Game;

/// <summary>A ring of light that pulses around the button it is put in.</summary>
public sealed class Hint : Node
{
    static readonly Sprite Ring = Sprite.Surface("HintRing", (canvas, box) =>
    {
        // Strokes at spreads 12, 9, 6 and 3 overlap, which makes the glow fade outwards.
        for (var spread = 12; spread > 0; spread -= 3)
            canvas.StrokeBox(SKRect.Inflate(box, spread, spread), Theme.Radius + spread, Theme.Amber.Faded(0.16f), spread + 1);
        canvas.StrokeBox(SKRect.Inflate(box, 2, 2), Theme.Radius + 2, Theme.White, 6);
    }, bleed: 14);

    Tween? hintTween;

    public Hint(Button button)
    {
        (Fill, Floating, Background, Active) = (Axes.Both, true, Ring, false);
        button.Add(this);
    }

    public bool showHint => Active;

    /// <summary>Whether the button's move is on offer.</summary>
    public bool IsOffered => Parent is { Active: true };

    public void ShowHint()
    {
        Active = true;
        LoopHintAttention();
    }

    public void HideHint()
    {
        hintTween?.Kill();
        Active = false;
    }

    void LoopHintAttention()
    {
        hintTween?.Kill();
        // A killed tween can leave the ring part grown, and the new pulse must start from its
        // resting size.
        Scale = 1;
        hintTween = this.ScaleTo(1.1f, 0.5, Ease.InOutSine).Loop(LoopKind.Yoyo);
    }
}
