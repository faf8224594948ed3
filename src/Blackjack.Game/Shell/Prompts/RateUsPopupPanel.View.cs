/*
 * Builds the rating popup: a dialog with five stars and a Later button, held in a ProPopupAnimator
 * beside a StarWave. Star taps go to OnStarClicked and Later to OnLaterButtonClick, in the class's
 * other half. That half shows and hides rateUsPanel, and runs the wave by switching popupAnimator
 * on and off.
 */
namespace Blackjack.Game;

public sealed partial class RateUsPopupPanel
{
    // Over the flights: it follows the win screen's collecting.
    public readonly ProPopupAnimator rateUsPanel = new(Layer.Flight + 2);

    readonly Dialog popupPanel;
    readonly StarRow stars;
    readonly StarWave popupAnimator;

    public RateUsPopupPanel()
    {
        Fill = Axes.Both;
        // Made first, since both the dialog and the wave are handed this same row.
        stars = new StarRow(OnStarClicked);
        popupPanel = new Dialog("Enjoying the game?", new Image(Emblems.CardFan).Tall(280)) { PopsIn = false };
        popupPanel.AddRange(
        [
            Dialog.Paragraph("Tap a star to tell us how we are doing."),
            stars,
            new Button("Later", Theme.Plain, OnLaterButtonClick) { IsBackButton = true }.Named("laterButton"),
        ]);
        rateUsPanel.AddRange([popupPanel, popupAnimator = new StarWave(stars)]);
        Add(rateUsPanel);
    }

    /// <summary>Runs a wave along the stars, to draw the eye to them.</summary>
    sealed class StarWave(StarRow stars) : Node
    {
        float age;

        protected override void OnEnable() => age = 0;

        protected override void Update()
        {
            age += Time.Delta;
            // Each star starts 0.09 s after the one before it. The sine is positive for half of
            // each second and the clamp ends at 1.5, so a star hops twice, 20 units high. Star 0
            // peaks at 0.55 s; star 4 starts at 0.66 s and lands at 2.16 s, inside the 2.5 s the
            // wave is given.
            for (var i = 0; i < stars.Children.Count; i++)
                stars.Children[i].Y = -20 * Math.Max(0, MathF.Sin(MathF.Tau * Math.Clamp(age - 0.3f - i * 0.09f, 0, 1.5f)));
        }

        protected override void OnDisable()
        {
            // Switching off stops Update, which could otherwise leave a star hanging in mid-hop.
            foreach (var star in stars) star.Y = 0;
        }
    }
}
