namespace Blackjack.Game;

// The chip tray, and the buttons that start a round.
public sealed partial class UIManager
{
    const double DealDelay = 0.3;

    /// <summary>The values of the tray's chips, ascending.</summary>
    public int[] chipValues = [10, 25, 50, 100, 500];

    public bool isDeal;

    int dealCount;

    bool IsBetting => gameManager.Phase == RoundPhase.Betting;

    public void AddChip(int chipIndex) => Run(async () =>
    {
        if (!IsBetting) return;
        if (chipIndex < 0 || chipIndex >= Math.Min(chips.Length, chipValues.Length))
        {
            Log.Error($"Invalid chipIndex: {chipIndex}");
            return;
        }

        if (player.bet + chipValues[chipIndex] > gameManager.maxBitAmount)
        {
            FlashOutcome(Outcome.MaxBet, 0, 1);
            return;
        }

        soundManager.PlaySingleChipSound();
        await player.AddChip(chipValues[chipIndex], chipSprites[chipIndex], chips[chipIndex]);
        if (IsBetting && player.bet > 0 && !Tutorial.IsTutorialPlayed()) Tutorial.StartTutorial(TutorialManager.PressDeal);
    });

    public void Clear()
    {
        if (!IsBetting) return;
        SetBetButtonsInteractable(false);
        gameManager.GetCurrentHand().ClearChips();
    }

    /// <summary>Starts a round, and does nothing unless the table is waiting for one and its tournament takes it.</summary>
    public void Deal()
    {
        if (IsBetting && !gameManager.IsGameRefused && !gameManager.ClosesNearTournamentEnd(closingMinutes: 0))
            Run(() => Failure.Logged("DEAL CRASH PREVENTED: ", DealAsync));
    }

    public void ToggleAutoDeal()
    {
        gameManager.isAutoDealOn = !gameManager.isAutoDealOn;
        ShowPhase();
        AutoDealUiHandle();
        if (gameManager.isAutoDealOn) Deal();
        else dealButton.Interactable = true;
    }

    public void AutoDealUiHandle()
    {
        DrawAutoDealButton(gameManager.isAutoDealOn);
        if (!gameManager.isAutoDealOn) autoDealButton.Active = false;
    }

    public void ShowAutoDealButton() => autoDealButton.Active = true;

    public void SetBetButtonsInteractable(bool answer) =>
        dealButton.Interactable = autoDealButton.Interactable = clearButton.Interactable = answer;

    public void EnableChips() => Array.ForEach(chips, chip => chip.EnableButton());

    public void DisableChips() => Array.ForEach(chips, chip => chip.DisableButton());

    public void UpdateChipsValue(int[] newValues)
    {
        chipValues = newValues;
        foreach (var (chip, value) in chips.Zip(newValues)) chip.SetChipValue(value);
    }

    async Task DealAsync()
    {
        // The balance can be set from outside the table, to less than the bet that lies on it.
        if (!gameManager.Covers(player.bet)) Clear();
        gameManager.Phase = RoundPhase.Dealing;
        CountDeal();

        // A chip still in the air belongs to this bet.
        await Until(() => !player.isMovingChip);
        if (player.bet == 0)
        {
            gameManager.Phase = RoundPhase.Betting;
            FlashOutcome(Outcome.NoBet, 0, 1);
            return;
        }

        // A hand's score names its game, which the join brings: the table opens before it is answered. A single
        // tournament's tutorial has no game.
        var isSingleTutorial = gamePlay.fiveDealsTournament && Tutorial.isSingleTutoralActive;
        await Until(() => !gamePlay.Active || isSingleTutorial || gameManager.gameId.Length > 0);
        await CloseBetting();
        Log.Info($"Current bet == {player.bet}");
        gameManager.betAmount = player.bet;
        await gameManager.DealCards();
        OfferMoves();
        LogGameStart();
        Log.Info("=== DEAL END ===");
    }

    void CountDeal()
    {
        Log.Info("=== DEAL START ===");
        isDeal = true;
        StopRoutines();
        gameManager.roundNumber++;
        dealCount++;
        OnDealButtonClicked();
        gameStartTime = Time.Game;
    }

    async Task CloseBetting()
    {
        clearButton.Interactable = false;

        // This deal may have cut short the banner that was to bring the print back.
        if (Tutorial.IsTutorialPlayed()) FadeTableRules(1, 1);
        else Tutorial.ClosePassThrough();
        DisableButtons();
        DisableChips();
        await Wait(DealDelay);

        dealButton.Active = clearButton.Active = false;
        autoDealButton.Active = gameManager.isAutoDealOn;
        if (!bottomHUDDown) await SlideDown();
    }
}
