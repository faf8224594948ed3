namespace Blackjack.Game;

/// <summary>
/// The table's header, and the rules that belong to a tournament rather than to blackjack. Once shown it stays until the
/// scene is reloaded, which is how every tournament is left.
/// </summary>
public sealed partial class GamePlay : Node
{
    /// <summary>True in a single tournament, false in an hourly one.</summary>
    public bool fiveDealsTournament;

    /// <summary>False from the settlement of one round until the table is ready for the next.</summary>
    public bool roundPlay;

    public static bool InTutorial =>
        Tutorial is { isSingleTutoralActive: true } or { isHourlyTutoralActive: true };

    public static void StartTableTutorial()
    {
        Tutorial.passThroughPanelButton.Active = true;
        Tutorial.StartTutorial(0);
    }

    /// <summary>Prepares the table for the current kind of tournament, before it is shown.</summary>
    public void SetGameData()
    {
        serverHourlyTournamentScorel = 0;
        UI.EnableChips();
        UI.dealButton.Active = UI.clearButton.Active = UI.autoDealButton.Active = true;
        if (Table.isAutoDealOn) UI.ToggleAutoDeal();
        if (fiveDealsTournament) SetUpSingle();
        else SetUpHourly();
    }

    /// <summary>The table's felt and fixed art, and its header's, drawn on workers while the entry's ad plays or its popup shows.</summary>
    public static void DrawTableInBackground()
    {
        Stage.Current.DrawInBackground(UI.table);
        Stage.Current.DrawInBackground(UI.gamePlay);
    }

    public void OnBackButtonClick() => exitPanel.Active = true;

    protected override void Awake() =>
        UI.ApplySafeAreaToObject(topHud, new Vector2(0, TopHudOffset), applyToHeight: true, placeAtBottom: false);

    protected override void OnEnable()
    {
        UI.table.Active = true;
        fivedealUpdateScore += RequestFivedealUpdateScore;
        Table.roundNumber = 0;
        if (Tutorial.isSingleTutoralActive && roundnumber == 0) Prefs.DeleteKey(TutorialManager.PlayedKey);
        if (InTutorial) backButton_HourlyT.Interactable = backButton_SingleT.Interactable = Tutorial.IsTutorialPlayed();
        if (fiveDealsTournament) ArmTimeOut();
        else BeginHourly();
    }

    protected override void OnDisable()
    {
        UI.table.Active = false;
        fivedealUpdateScore -= RequestFivedealUpdateScore;
        Ads_Manager.getReward -= StartRoundAfterADs;
        adBreakCheck?.Stop();
        timeOut?.Stop();
    }

    // With nothing in front of the table, the back key asks whether to leave it, even while the back buttons are locked.
    protected override void OnBackKey() => OnBackButtonClick();

    void ShowHeader()
    {
        fiveDealsUperObject.Active = fiveDealsTournament;
        hourlyUperObjects.Active = priceValueObject.Active = !fiveDealsTournament;
        UI.UpdateBalanceText();
        if (UI.bottomHUDDown) UI.Run(UI.SlideUp);
    }

    /// <summary>A running score never falls below 0.</summary>
    static int AddScore(int total, int score, Label text)
    {
        if (total + score <= 0) text.Text = "0";
        return Math.Max(0, total + score);
    }
}
