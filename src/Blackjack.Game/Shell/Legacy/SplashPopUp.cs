/*
 * Shows a title popup whose fan of cards drifts from side to side while it is open. Play leads on
 * to the choice of a sign, and two links open web pages.
 */
namespace Blackjack.Game;

public sealed class SplashPopUp : LegacyPopup
{
    const float splashAnimationWaitTime = Constants.AnimationTime.splashAnimationTime;

    static readonly Vector2 pointOneTransform = new(-90, 0), pointTwoTransform = new(90, 0);

    readonly Node cardsImageTransform;

    /// <summary>
    /// Goes through the private constructor because the same image is needed twice: as the dialog's
    /// emblem and as the node to move.
    /// </summary>
    public SplashPopUp() : this(new Image(Emblems.CardFan, 360) { Position = pointOneTransform }) { }

    SplashPopUp(Node cards) : base("Blackjack", cards)
    {
        ClicksOnOpening = ClicksOnClosing = false;
        cardsImageTransform = cards;
        dialog.Add(Dialog.Choices(new Button("Play", Theme.Gold, Play).Named("playButton")));
        dialog.Add(new Row
        {
            Link("Terms of use", () => Constants.URLS.TERMS_AND_CONDITIONS_URL).Named("termsLinkButton"),
            Link("Privacy policy", () => Constants.URLS.PRIVACY_POLICY_URL).Named("privacyLinkButton"),
        });
    }

    public static SplashPopUp instance => Find<SplashPopUp>();

    public override void OpenPopUp()
    {
        base.OpenPopUp();
        // Stops the drift of an earlier opening, or two loops would pull at the same cards.
        StopRoutines();
        StartRoutine(DriftCards);
    }

    /// <summary>
    /// The address is looked up at the tap, not when the button is built.
    /// </summary>
    static Button Link(string caption, Func<string> address) => new(caption, Theme.Plain, () =>
    {
        SoundManager.instance.PlayButtonClickSound();
        Device.Current.OpenUrl(address());
    });

    void Play()
    {
        ClosePopUp(SelectHoroscopeCardPopUp.instance.OpenPopUp);
        // Played by hand, as the click on closing is switched off.
        SoundManager.instance.PlayButtonClickSound();
    }

    async Task DriftCards()
    {
        cardsImageTransform.KillTweens();
        await Wait(2 * Constants.AnimationTime.popupOpenCloseTime);
        // Checked once a round trip, so a swing under way when the popup hides is still finished.
        while (mainContentGameobject.IsShown)
        {
            await cardsImageTransform.MoveTo(pointTwoTransform, splashAnimationWaitTime);
            await cardsImageTransform.MoveTo(pointOneTransform, splashAnimationWaitTime);
        }
    }
}
