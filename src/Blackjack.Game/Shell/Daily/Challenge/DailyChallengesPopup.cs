namespace Blackjack.Game;

public sealed class DailyChallengesPopup : PopUpsParent
{
    public DailyChallengesPopup() => contentTransform.Add(new DailyChallenges(onClose: () => ClosePopUp()));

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
