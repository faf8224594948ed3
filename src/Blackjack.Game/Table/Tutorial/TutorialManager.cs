namespace Blackjack.Game;

public sealed class TutorialManager : Node
{
    public const string PlayedKey = "TutorialPlayed";

    public readonly Button passThroughPanelButton = new();
    public bool isSingleTutoralActive = true, isHourlyTutoralActive = true;

    public static TutorialManager instance => Find<TutorialManager>();

    public bool IsTutorialPlayed() => Prefs.HasKey(PlayedKey);

    public void StartTutorial(int tutorialIndex) { }
}
