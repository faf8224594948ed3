namespace Blackjack.Game;

/// <summary>The side bet against a dealer's blackjack. It waits below the screen until it is placed.</summary>
public sealed class InsuranceHand : Node
{
    const float Travel = 20 * Canvas.WorldUnit;
    const double TravelTime = 1;

    readonly ChipStack insuranceChips = new();
    readonly StakeLabel insuranceText = new();
    readonly Node stake;

    public InsuranceHand() => Add(stake = new Node { insuranceChips, insuranceText.At(Anchor.Center, 0, 110) }.Hidden());

    /// <summary>Placed, and neither paid nor collected yet.</summary>
    public bool IsOpen => stake.Active;

    static GameManager gameManager => GameManager.instance;
    static UIManager uiManager => UIManager.instance;

    public async Task TakeInsurance(int sideBet)
    {
        gameManager.insuranceTaken = true;
        insuranceText.Show(sideBet);
        var (chips, remainder) = ChipChange.Make(sideBet, uiManager.chipValues);
        foreach (var index in chips) insuranceChips.Put(Chip.Of(uiManager.chipSprites[index], uiManager.chipValues[index]));
        if (remainder > 0) insuranceChips.Put(Chip.Of(uiManager.chipSprites[0], remainder));

        (stake.Active, stake.Y) = (true, Travel);
        await stake.MoveYTo(0, TravelTime);
        await Wait(1);
    }

    public void InsuranceWon() => Run(async () =>
    {
        if (!IsOpen) return;
        var change = Payout.InsuranceReturn(gameManager.GetCurrentHand().bet);

        // Paid as the dealer's blackjack shows, and counted once the stack has travelled.
        var paid = gameManager.PayUncounted(change);
        await stake.MoveYTo(Travel, TravelTime);
        uiManager.FlashOutcome(Outcome.InsuranceWon, change, 1);
        await NextFrame();
        _ = gameManager.CountPaid(paid);
        ResetHand();
    });

    public void InsuranceLost() => Run(async () =>
    {
        if (!IsOpen) return;
        await stake.MoveYTo(-Travel, TravelTime);

        // A quick stand may have settled the hand by now, and this banner must not overwrite its result.
        if (gameManager.IsHandInPlay) uiManager.FlashOutcome(Outcome.InsuranceLost, 0, 1);
        ResetHand();
    });

    public void ResetHand()
    {
        stake.Active = false;
        insuranceText.Show(0);
        insuranceChips.Keep(0);
    }
}
