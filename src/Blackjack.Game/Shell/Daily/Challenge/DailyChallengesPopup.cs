namespace Blackjack.Game;

public sealed class DailyChallengesPopup : PopUpsParent
{
    public DailyChallengesPopup()
    {
        var challenges = new DailyChallenges(onClose: () => ClosePopUp());

        // Shown with the dim rather than grown with the dialogs: grown, it would have every frame of the opening and
        // the closing paint the whole screen.
        mainContentGameobject.Insert(0, challenges.Glow);
        contentTransform.Add(challenges);
    }

    public static DailyChallengesPopup instance => Find<DailyChallengesPopup>();

    public override void OpenPopUp()
    {
        UI.Clear();
        base.OpenPopUp();
        SoundManager.instance.PlayButtonClickSound();
    }

    public override void ClosePopUp(Action? action = null)
    {
        base.ClosePopUp(action);
        SoundManager.instance.PlayButtonClickSound();
    }
}
