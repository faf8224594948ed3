namespace Blackjack.Game;

/// <summary>The few seconds' warning before the interstitial of an ad break.</summary>
public sealed class AdsBreakPanel : Popup
{
    public readonly Label adCountdownText = new Label("", Theme.Heading.Colored(Theme.Amber)).Tall(64);
    public readonly Slider adSlider = new Slider(Theme.ProgressBar).FillWidth();

    // Above the other popups, so that no second ad can be started from one of them meanwhile.
    public AdsBreakPanel() : base(Layer.Popup + 1) => Add(new Dialog("Ad Break", new Medallion(Icons.Video, Theme.Amber))
    {
        Dialog.Paragraph("Your seat and your score will wait for you."),
        adSlider,
        adCountdownText,
    });
}
