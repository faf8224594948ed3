/*
 * Lays out the unlock dialog with both its locked and unlocked contents in place. The other half
 * of the class switches between them by toggling Active, through ShowCaption, ShowButton and
 * ShowWaiting, so nothing is rebuilt when an ad pays out.
 */
namespace Blackjack.Game;

public sealed partial class UnlockTournamentPanel
{
    /// <summary>
    /// The sprite given here lasts until ShowPrize sets Winnings.Icon, which happens each time the
    /// panel is enabled.
    /// </summary>
    readonly Image cashIcone = new(Emblems.Rupee, 96);
    readonly Label toutrnamentText = new("", Theme.Prize.Sized(84)) { MaxWidth = 600 };
    readonly Label offlineTournamentPriceText = new("", Theme.Prize.Sized(84)) { MaxWidth = 600 };
    readonly Spinner loadingObject = new(80);
    /// <summary>
    /// The spinner and the unlock button sit together in lockButton, so hiding it removes both,
    /// whichever of them ShowWaiting left visible.
    /// </summary>
    readonly Node offlineTournamentPriceObject, locktext_Object, unLockText_Object, lockButton;
    readonly Button unlockNowObject, playButton;

    public UnlockTournamentPanel() => Add(new Dialog("Hourly Tournament", onClose: OnCloseClick)
    {
        (locktext_Object = Caption(Emblems.Lock, "Watch a short video to unlock it. A new tournament starts every hour.")),
        (unLockText_Object = Caption(Emblems.Trophy, "Unlocked! Win hands to climb the leaderboard before the hour is up.")),
        new Row(20)
        {
            cashIcone,
            toutrnamentText,
            (offlineTournamentPriceObject = new Node { offlineTournamentPriceText }),
        }.FillWidth().Tall(160).On(Theme.Well),
        (lockButton = new Node
        {
            (unlockNowObject = new Button("Unlock Now", Theme.Gold, UnlockNowBtnClick, Icons.Video)
                .Named("unlockNowButton").Wide(560)),
            loadingObject,
        }.Tall(Theme.Gold.Height)),
        (playButton = new Button("PLAY", Theme.Gold, OnPlayClick).Named("unlockedPlayButton").Wide(560)),
    });

    static Column Caption(Sprite emblem, string text) => new Column(Theme.Gap)
    {
        new Aura(480) { new Image(emblem, 250) },
        Dialog.Paragraph(text),
    }.FillWidth();
}
