/*
 * Shows a message on a coloured banner with a pulsing halo and two flashing twinkles, then hides
 * it. A caller picks the colours with SetColorImages and then calls ShowOutcome, which pops the
 * banner in, starts the pulse and leaves a timer that calls Hide. Hide animates back to the
 * resting pose and ends in HideImmediate, which deactivates the node. The pulse loops without end,
 * so both ways of hiding kill it.
 */
namespace Blackjack.Game;

/// <summary>The banner across the middle of the table. It hides itself after a while.</summary>
public sealed class RoundOutComeText : Node
{
    const double visibleDuration = 2, fadeDuration = 0.3, glowPulseDuration = 1;
    const float ShrunkScale = 0.8f, glowIntensity = 1.5f;

    // A tint can only darken, so the glow rests below white and reaches it at the top of a pulse.
    const byte RestingLevel = (byte)(byte.MaxValue / glowIntensity);

    /// <summary>
    /// 255 / 1.5 gives 170, used for alpha as well as the colours, so a pulse runs from 170 to 255
    /// in each channel.
    /// </summary>
    static readonly SKColor originalGlowColor = new(RestingLevel, RestingLevel, RestingLevel, RestingLevel);
    static readonly Sprite Halo = Surfaces.Glow(Theme.GoldColors.Top.Faded(0.75f));
    static readonly Sprite[] Twinkles = [.. Enumerable.Range(0, 4).Select(Twinkle)];

    /// <summary>In the order of <see cref="BannerKind"/>.</summary>
    static readonly RoundOutComeImages[] roundOutComeImages =
    [
        RoundOutComeImages.Shining(new Gradient(0xFFA06CEB, 0xFF5B2FAE)),
        RoundOutComeImages.Shining(Theme.GreenColors),
        RoundOutComeImages.Plain(Theme.BlueColors),
        RoundOutComeImages.Plain(Theme.RedColors),
        RoundOutComeImages.Plain(new Gradient(0xFFF59A3C, 0xFFCF5F12)),
    ];

    readonly Image glowBackground = new Image(Halo).Sized(1080, 380).FloatAt(Anchor.Center);
    readonly Image bakcground = new Image().FillBoth(), glowImage = new Image().FillBoth();
    readonly Label outcomeText = new Label("", Theme.Display).FillBoth().Padded(84, 12);

    Tween? glowSequence;

    public RoundOutComeText()
    {
        (Size, IgnoresInput) = (new Vector2(860, 150), true);
        // The order of adding stacks the layers: halo at the back, then background, sheen and
        // text.
        AddRange([glowBackground, bakcground, glowImage, outcomeText]);
        AddRange([new ColorFlash(Twinkles).At(Anchor.Left, 30), new ColorFlash(Twinkles).At(Anchor.Right, -30)]);
        (Opacity, Scale, Active) = (0, ShrunkScale, false);
    }

    public void SetColorImages(BannerKind kind) => (bakcground.Sprite, glowImage.Sprite) = roundOutComeImages[(int)kind];

    public void ShowOutcome(string message)
    {
        // Returns to the hidden pose first, so a message that replaces another pops in again from
        // opacity 0 and scale 0.8.
        HideImmediate();
        (outcomeText.Text, Active) = (message, true);
        this.FadeTo(1, fadeDuration);
        this.ScaleTo(1, fadeDuration, Ease.OutBack);
        StartGlowEffect();
        Sequence(async () =>
        {
            // Runs alongside the fade-in, so the 2 seconds include its 0.3, and the banner is gone
            // after about 2.3.
            await WaitReal(visibleDuration);
            Hide();
        });
    }

    public void StartGlowEffect()
    {
        glowSequence?.Kill();
        glowBackground.Tint = originalGlowColor;
        glowSequence = glowBackground.TintTo(SKColors.White, glowPulseDuration / 2, Ease.InOutSine).Loop(LoopKind.Yoyo);
    }

    public void Hide()
    {
        glowSequence?.Kill();
        this.FadeTo(0, fadeDuration);
        this.ScaleTo(ShrunkScale, fadeDuration, Ease.InBack).OnComplete(HideImmediate);
    }

    public void HideImmediate()
    {
        // Stops this node's own tweens; the pulse was started on glowBackground, so it is killed
        // through its handle.
        KillTweens();
        glowSequence?.Kill();
        (Opacity, Scale, Active) = (0, ShrunkScale, false);
    }

    static Sprite Twinkle(int brightness) => Sprite.Drawing("Twinkle", 44, 44, canvas => canvas.Transformed(22, 22, () =>
        canvas.FillPath("M0 -22 Q3 -3 22 0 Q3 3 0 22 Q-3 3 -22 0 Q-3 -3 0 -22 Z", Theme.Amber.Mix(Theme.White, brightness / 3f)),
        scale: 0.7f + 0.1f * brightness));
}
