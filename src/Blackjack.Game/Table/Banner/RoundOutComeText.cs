namespace Blackjack.Game;

/// <summary>The banner across the middle of the table. It hides itself after a while.</summary>
public sealed class RoundOutComeText : Node
{
    const double VisibleDuration = 2, FadeDuration = 0.3, GlowPulseDuration = 1;
    const float ShrunkScale = 0.8f;

    static readonly Sprite Halo = Surfaces.Glow(Theme.GoldColors.Top.Faded(0.75f));

    // The top of a pulse is one and a half times as bright in every channel.
    static readonly SKColor RestingGlow = new(170, 170, 170, 170), BrightGlow = SKColors.White;

    static readonly Sprite[] Twinkles = [.. Enumerable.Range(0, 4).Select(Twinkle)];

    readonly Image glowBackground = new Image(Halo).Sized(1080, 380).FloatAt(Anchor.Center);
    readonly Image bakcground = new Image().FillBoth(), glowImage = new Image().FillBoth();
    readonly Label outcomeText = new Label("", Theme.Display).FillBoth().Padded(84, 12);

    public RoundOutComeText()
    {
        (Size, IgnoresInput) = (new Vector2(860, 150), true);
        AddRange([glowBackground, bakcground, glowImage, outcomeText]);
        AddRange([new ColorFlash(Twinkles).At(Anchor.Left, 30), new ColorFlash(Twinkles).At(Anchor.Right, -30)]);
        (Opacity, Scale, Active) = (0, ShrunkScale, false);
    }

    public void SetColorImages(BannerKind kind) => (bakcground.Sprite, glowImage.Sprite) = RoundOutComeImages.Of(kind);

    public void ShowOutcome(string message)
    {
        HideImmediate();
        (outcomeText.Text, Active) = (message, true);
        this.FadeTo(1, FadeDuration);
        this.ScaleTo(1, FadeDuration, Ease.OutBack);
        StartGlowEffect();
        Sequence(async () =>
        {
            await WaitReal(VisibleDuration);
            Hide();
        });
    }

    public void StartGlowEffect()
    {
        glowBackground.KillTweens();
        glowBackground.Tint = RestingGlow;
        glowBackground.TintTo(BrightGlow, GlowPulseDuration / 2, Ease.InOutSine).Loop(LoopKind.Yoyo);
    }

    public void Hide()
    {
        glowBackground.KillTweens();
        this.FadeTo(0, FadeDuration);
        this.ScaleTo(ShrunkScale, FadeDuration, Ease.InBack).OnComplete(HideImmediate);
    }

    public void HideImmediate()
    {
        KillTweens();
        glowBackground.KillTweens();
        (Opacity, Scale, Active) = (0, ShrunkScale, false);
    }

    static Sprite Twinkle(int brightness) => Sprite.Drawing("Twinkle", 44, 44, canvas => canvas.Transformed(22, 22, () =>
        canvas.FillPath("M0 -22 Q3 -3 22 0 Q3 3 0 22 Q-3 3 -22 0 Q-3 -3 0 -22 Z", Theme.Amber.Mix(Theme.White, brightness / 3f)),
        scale: 0.7f + 0.1f * brightness));
}
