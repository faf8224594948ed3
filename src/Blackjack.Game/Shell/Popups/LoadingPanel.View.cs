/*
 * Builds the overlay inside one Page, so FadeOut and FadeIn need to change just that node's
 * opacity and Active flag. The label is shared with LoadingTextAnimation, which writes its text.
 */
namespace Blackjack.Game;

public sealed partial class LoadingPanel
{
    public readonly LoadingTextAnimation loadingTextAnimation;
    readonly Page fadeCanvasGroup;

    public LoadingPanel()
    {
        Fill = Axes.Both;
        var waitingText = new Label("", Theme.Heading).At(Anchor.Center, 0, 170);
        Add(fadeCanvasGroup = new Page(Layer.Loading)
        {
            new Image(Theme.GoldGlow, 760).At(Anchor.Center, 0, -60),
            new Spinner(260).At(Anchor.Center, 0, -60),
            new Image(Icons.Spade, 110) { Tint = Theme.Amber }.At(Anchor.Center, 0, -64),
            waitingText,
            (loadingTextAnimation = new LoadingTextAnimation(waitingText)),
        });
        // Fade scales its time by the opacity still to cover, so starting from 0 gives the first
        // FadeOut its full second.
        fadeCanvasGroup.Opacity = 0;
    }

    public void DrawArtInBackground() => Stage.Current.DrawInBackground(fadeCanvasGroup);
}
