/*
 * Holds a hand's stake twice, as the number in bet and as the pile in playerChips; the balance is
 * only read here, and GameManager takes the stake. A chip from the tray counts once it lands,
 * while a double or a split sets the number first and lets the copied chips follow. SetBetAmount
 * keeps the label in step with each change, and doubledChips remembers a double until it is undone
 * for the next round.
 */
namespace Blackjack.Game;

public sealed partial class Player
{
    const double addChipTime = 0.3, DoubleChipTime = 0.2;

    public int bet;
    public bool isMovingChip;

    bool doubledChips;

    public IReadOnlyList<Chip> handChips => playerChips.Chips;

    public int GetBetAmount() => bet;

    public void SetBetAmount(int value)
    {
        bet = value;
        if (bet == 0) HideText();
        else ShowText();
    }

    public void ShowText() => betText.Show(bet);

    public void HideText()
    {
        betText.Show(0);
        ClearHandText();
    }

    /// <summary>Flies a chip from the tray to the bet, if the balance covers it. The bet grows when the chip lands.</summary>
    public async Task AddChip(int betValue, Sprite chipSprite, Node buttonTransform)
    {
        if (isMovingChip) return;
        Log.Info($"BALANCE AVAILABLEE {gameManager.balance}");
        Log.Info($"betValue {bet}");
        // The bet is not staked until the deal, so the balance must cover all of it: with 100 and
        // a bet of 80, a chip of 25 is refused because 105 is too much.
        if (gameManager.balance < bet + betValue)
        {
            RefuseChip();
            return;
        }

        UI.SetBetButtonsInteractable(true);
        // One chip flies at a time, since the check above does not count a chip still in the air.
        isMovingChip = true;
        var chip = Chip.Of(chipSprite, betValue);
        await playerChips.Toss(chip, buttonTransform.WorldPosition, addChipTime);
        isMovingChip = false;

        // Clear takes a chip out of the air too.
        if (!chip.IsDestroyed) SetBetAmount(bet + betValue);
    }

    public void ClearChips()
    {
        SetBetAmount(0);
        playerChips.Keep(0);
        doubledChips = false;
    }

    public Task DoubleChips() => Failure.Logged("DoubleChips failed: ", async () =>
    {
        doubledChips = true;
        SetBetAmount(bet * 2);
        // Copies join the same pile, so the loop runs over a snapshot of it.
        foreach (var chip in handChips.ToArray()) await TossCopy(chip, DoubleChipTime);
    });

    public void HalfChips()
    {
        // A double adds one copy per chip, so 6 chips keep 6 - 3 = 3; an odd 5 keeps 5 - 2 = 3.
        playerChips.Keep(handChips.Count - handChips.Count / 2);
        SetBetAmount(bet / 2);
        doubledChips = false;
    }

    public void DuplicateChips(IEnumerable<Chip> chips, int newBet)
    {
        SetBetAmount(newBet);
        foreach (var chip in chips) TossCopy(chip, addChipTime);
    }

    /// <summary>Readies the bet for the next round: as it was before any double, and in its place.</summary>
    public void ResetChipsPosition()
    {
        if (doubledChips) HalfChips();
        // A slide still running would move the spot away again after the jump home.
        playerChipsParent.KillTweens();
        playerChipsParent.Position = defaultChipsPosition;
    }

    public void ShowChips() => playerChipsParent.Active = playerChips.Active = true;

    public Tween SlideChipsHome(double seconds) => playerChipsParent.MoveTo(defaultChipsPosition, seconds);

    Tween TossCopy(Chip chip, double seconds)
    {
        soundManager.PlaySingleChipSound();
        return playerChips.Toss(chip.Copy(), bottomScreenPosition, seconds);
    }

    void RefuseChip()
    {
        if (bet == 0) UI.DisableButtons();
        Log.Info("Not Enough Balance");
        UI.coinAddPanel.isFromIngame = true;
        if (!UI.gamePlay.fiveDealsTournament) UI.waitOpenCoinPanel(0.1);
    }
}
