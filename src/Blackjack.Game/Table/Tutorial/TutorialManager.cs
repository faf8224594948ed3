namespace Blackjack.Game;

/// <summary>Walks a new player through the first hand, and knows which tutorial tournaments are still to be played.</summary>
public sealed partial class TutorialManager : Node
{
    public const string PlayedKey = "TutorialPlayed";
    public const int PickChip = 0, PressDeal = 1, PressHit = 2;

    const int TaughtChip = 2;

    public bool isSingleTutoralActive = true, isHourlyTutoralActive = true;

    readonly bool[] playedTutotialPart = new bool[PressHit + 1];

    public static TutorialManager instance => Find<TutorialManager>();

    static bool IsNewPlayer => Account is not { isNewForSingleToutorial: false, isNewForHourlyToutorial: false };

    /// <summary>The control that each step teaches.</summary>
    static Node[] pointerHandTransforms => [UI.chips[TaughtChip], UI.dealButton, UI.hitButton];

    public bool IsTutorialPlayed() => Prefs.HasKey(PlayedKey);

    /// <summary>A new player is being walked through the first hand.</summary>
    public bool IsTeaching => !IsTutorialPlayed() && IsNewPlayer;

    /// <summary>A step's instruction is on the felt, over the table-rules print.</summary>
    public bool IsShowingStep => instructions.Any(instruction => instruction.Active);

    public void StartTutorial(int tutorialIndex)
    {
        if (!IsNewPlayer) return;
        Log.Info($"StartTutorial :: {tutorialIndex}");
        GateControls(tutorialIndex);
        if (tutorialIndex is < PickChip or > PressHit)
        {
            Log.Info("Invalid tutorial index");
            return;
        }

        if (playedTutotialPart[tutorialIndex])
        {
            Log.Info("Already played tutorial part");
            UI.FadeTableRules(1, 1);
            return;
        }

        for (var i = 0; i < instructions.Length; i++) instructions[i].Active = i == tutorialIndex;
        UI.FadeTableRules(0, 1);
        passThroughPanelButton.Active = true;
        Log.Info($"tutorialIndex :: {tutorialIndex}");
        PointAt(pointerHandTransforms[tutorialIndex]);
    }

    /// <summary>Closes the step that is running.</summary>
    public void ClosePassThrough() => Run(async () =>
    {
        Log.Info("StartTutorial ClosePassThrough:: ");
        passThroughPanelButton.Active = handClickTutorial.Active = false;
        handClickTutorial.StopHandAnimation();

        var step = Array.FindIndex(instructions, instruction => instruction.Active);
        if (step < 0) return;
        playedTutotialPart[step] = true;
        await instructions[step].FadeTo(0, 0.5);
        instructions[step].Active = false;
        if (step != PressHit) return;
        Finish();
        UI.EnableButtons();
    });

    /// <summary>Ends the tutorial for good, and lets the player leave the table again.</summary>
    public void Finish()
    {
        instructions[PressHit].Active = false;
        Prefs.SetInt(PlayedKey, 1);
        UI.gamePlay.backButton_HourlyT.Interactable = true;
        if (!isSingleTutoralActive) UI.gamePlay.backButton_SingleT.Interactable = true;
    }

    /// <summary>Locks the controls that would lead away from a step.</summary>
    static void GateControls(int step)
    {
        switch (step)
        {
            case PickChip:
                UI.DisableChips();
                UI.chips[TaughtChip].EnableButton();
                break;
            case PressDeal:
                UI.DisableChips();
                UI.SetBetButtonsInteractable(false);
                UI.dealButton.Interactable = true;
                break;
            case PressHit:
                UI.EnableChips();
                UI.SetBetButtonsInteractable(true);
                UI.doubleButton.Interactable = UI.splitButton.Interactable = UI.standButton.Interactable = false;
                UI.hitButton.Interactable = true;
                break;
        }
    }
}
