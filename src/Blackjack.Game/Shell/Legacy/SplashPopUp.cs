namespace Blackjack.Game;

public sealed class SplashPopUp : LegacyPopup
{
    const float splashAnimationWaitTime = Constants.AnimationTime.splashAnimationTime;

    static readonly Vector2 PointOne = new(-90, 0), PointTwo = new(90, 0);

    readonly Node cardsImageTransform;

    public SplashPopUp() : this(new Image(Emblems.CardFan, 360) { Position = PointOne }) { }

    SplashPopUp(Node cards) : base("Blackjack", cards)
    {
        cardsImageTransform = cards;
        dialog.Add(Dialog.Choices(new Button("Play", Theme.Gold, Play).Named("playButton")));
        dialog.Add(new Row
        {
            new Button("Terms of use", Theme.Plain, () => Open(Constants.URLS.TERMS_AND_CONDITIONS_URL)).Named("termsLinkButton"),
            new Button("Privacy policy", Theme.Plain, () => Open(Constants.URLS.PRIVACY_POLICY_URL)).Named("privacyLinkButton"),
        });
    }

    public static SplashPopUp instance => Find<SplashPopUp>();

    public override void OpenPopUp()
    {
        base.OpenPopUp();
        StopRoutines();
        StartRoutine(DriftCards);
    }

    static void Open(string page)
    {
        SoundManager.instance.PlayButtonClickSound();
        Device.Current.OpenUrl(page);
    }

    void Play() => ClosePopUp(SelectHoroscopeCardPopUp.instance.OpenPopUp);

    async Task DriftCards()
    {
        cardsImageTransform.KillTweens();
        await Wait(2 * Constants.AnimationTime.popupOpenCloseTime);
        for (var goal = PointTwo; mainContentGameobject.IsShown; goal = goal == PointTwo ? PointOne : PointTwo)
            await cardsImageTransform.MoveTo(goal, splashAnimationWaitTime);
    }
}
