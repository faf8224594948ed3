/*
 * Lays out the full-screen ad and draws its countdown. The constructor builds the nodes once and
 * they are reused from ad to ad: Present puts in a creative's backdrop, emblem and advice, and the
 * routine in Begin calls ShowProgress frame by frame to move the bar, the artwork and the status.
 * Nothing here decides when an ad opens, earns or closes; that is up to Begin and Close.
 */
namespace Blackjack.StandIns;

public sealed partial class DemoAdScreen
{
    const float StageY = -290, OrbitRadius = 390;

    static readonly Sprite Rays = Sprite.Drawing("Rays", 1000, 1000, canvas =>
        canvas.FillRays(500, 500, count: 14, new SKSize(112, 496), Theme.White.Faded(0.26f)));

    readonly RoundButton adCloseButton;
    readonly Label status = new("", Theme.Strong), advice = new("", Theme.Heading) { Wraps = true };
    readonly Image earnedMark = new(Icons.Check, 40) { Tint = Theme.Good };
    readonly Image emblem = new(null, 470), rays = new(Rays, 1400);
    /// <summary>
    /// A slider serves as the progress bar, so its input is off to keep the player from dragging
    /// it.
    /// </summary>
    readonly Slider progress = new(Theme.ProgressBar with { Height = 18 }) { IgnoresInput = true };
    readonly Node chips = new() { Children = [.. ChipArt.Chips.Select(Orbiting)] };

    public DemoAdScreen() : base(Layer.System)
    {
        // It opens over the game, which may show a moment longer while a creative not drawn ahead is drawn.
        OpensWhenDrawn = true;
        AddRange(
        [
            new Node { rays.FloatAt(Anchor.Center), new Image(Theme.GoldGlow, 900), chips.FloatAt(Anchor.Center), emblem }
                .At(Anchor.Center, 0, StageY),
            new Column(gap: 12)
            {
                new Label("Demo ad", Theme.Prize.Sized(132)),
                new Label("A short break, on the house", Theme.Body.Sized(42)),
                new Column(gap: 8) { new Label("TABLE TIP", Theme.Link.Sized(28)), advice.FillWidth() }
                    .Wide(880).Padded(40, 34).On(Theme.Well).Spaced(top: 48),
            }.At(Anchor.Center, 0, 450),
            new Row(gap: 14) { earnedMark, status }.Tall(92).Padded(36, 0).On(Theme.Pill)
                .At(Anchor.TopLeft, Theme.Edge, Theme.Edge),
            (adCloseButton = new RoundButton(Icons.Close, Close) { IsBackButton = true }
                .At(Anchor.TopRight, -Theme.Edge, Theme.Edge)),
            new Column(gap: 26)
            {
                progress.Wide(880),
                new Label("Not a real advertisement. Nobody is paid for it.", Theme.Note.Colored(Theme.White.Faded(0.7f))),
            }.At(Anchor.Bottom, 0, -64),
        ]);
    }

    /// <summary>
    /// Spaces the chips evenly on a circle, starting a fifth of a step round: with four chips, the
    /// first would sit at 0.2 / 4 of a turn, or 18 degrees. Large and small chips alternate.
    /// </summary>
    static Image Orbiting(Sprite chip, int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.2f) / ChipArt.Chips.Count);
        return new Image(chip, index % 2 == 0 ? 124 : 96).FloatAt(Anchor.Center, cos * OrbitRadius, sin * OrbitRadius);
    }

    /// <summary>
    /// DrawNextInBackground calls this ahead of time and Begin calls it again. Both choose by the
    /// same adsPlayed count, so the art drawn ahead is the art that opens.
    /// </summary>
    void Present(DemoCreative creative) =>
        (Background, emblem.Sprite, advice.Text) = (creative.Backdrop, creative.Emblem, creative.Advice);

    void ShowProgress(double played, bool isRewarded)
    {
        // The share runs from 0 to 1 and drives all the motion: 1.5 of 3 seconds gives 0.5, which
        // turns the rays to 12 and the chips to -18 and scales the emblem to 0.98.
        var share = progress.Value = (float)(played / Seconds);
        (rays.Rotation, chips.Rotation, emblem.Scale) = (share * 24, share * -36, 0.92f + share * 0.12f);
        // IsFinished must be set before the last call, as Begin does, or the ad would end on a
        // countdown of 0 without its mark.
        earnedMark.Active = IsFinished && isRewarded;
        // Rounding up starts the countdown at 3 and holds it at 1 until the end.
        status.Text = IsFinished
            ? isRewarded ? "Reward earned" : "Thanks for watching"
            : $"{(isRewarded ? "Reward" : "Ends")} in {Math.Ceiling(Seconds - played)}";
    }
}
