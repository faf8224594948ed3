namespace Blackjack.Game;

// Every control of the table answers in one phase only, and looks disabled in the others.
public sealed partial class UIManager
{
    /// <summary>Readies the controls that can act in the round's phase, and greys out the rest, whatever else unlocks them.</summary>
    public void ShowPhase()
    {
        var phase = gameManager.Phase;
        var (betting, turn) = (phase == RoundPhase.Betting, phase == RoundPhase.PlayerTurn);
        foreach (var chip in chips) chip.IsReady = betting;
        dealButton.IsReady = clearButton.IsReady = betting;

        // Once on, auto-deal can be stopped at any moment of a hand.
        autoDealButton.IsReady = betting || gameManager.isAutoDealOn;
        hitButton.IsReady = hintManager.hintButton.IsReady = turn;

        // A new player's first hand teaches the hit before anything else.
        standButton.IsReady = doubleButton.IsReady = splitButton.IsReady = turn && !Tutorial.IsTeaching;
        insuranceButton.IsReady = cancelInsuranceButton.IsReady = phase == RoundPhase.InsuranceOffer;
    }
}
