/*
 * Runs the player's side of a hand as a passing of turns through gameManager.Phase. OfferMoves
 * opens the first turn after the deal; MakeMove then lets a button act only in PlayerTurn,
 * switches to Resolving, locks the buttons and runs the move. The move ends in GiveTurn if there
 * is more to decide, or in StandAsync, which passes to the other split hand or hides the buttons.
 * An insurance offer holds the deal up until AnswerInsurance resumes it.
 */
namespace Blackjack.Game;

// The buttons of a hand in play. A move takes the turn from the player, who has it back only if there is more to decide.
public sealed partial class UIManager
{
    const double StandDelay = 0.5, TutorialDelay = 0.5;

    bool IsPlayersTurn => gameManager.Phase == RoundPhase.PlayerTurn;
    /// <summary>
    /// The balance can pay the current hand's bet once more, which is the price of a double, of a
    /// split and of repeating the bet next round.
    /// </summary>
    bool CanMatchBet => gameManager.Covers(gameManager.GetCurrentHand().bet);
    Button[] MoveButtons => [hitButton, standButton, doubleButton, splitButton];

    public void HitClick() => MakeMove(async () =>
    {
        await Hit();
        if (!gameManager.GetCurrentHand().IsFinished) GiveTurn();
    });

    /// <summary>
    /// Goes through MakeMove, so a tap outside the player's turn is dropped; StandHand skips that
    /// test because it is called when the turn has already been taken.
    /// </summary>
    public void Stand() => MakeMove(StandAsync);

    /// <summary>Stands a hand whose last move left the player no choice.</summary>
    public void StandHand() => Run(StandAsync);

    public void Double()
    {
        // Active says that the move is still on offer for this hand, and the balance is tested
        // afresh because it may have changed since the button was shown.
        if (doubleButton.Active && CanMatchBet) MakeMove(DoubleAsync);
    }

    public void Split()
    {
        if (splitButton.Active && CanMatchBet) MakeMove(SplitAsync);
    }

    public void InsuranceRound()
    {
        // While this phase lasts OfferMoves does nothing, so the moves stay hidden until the offer
        // is answered.
        gameManager.Phase = RoundPhase.InsuranceOffer;
        insuranceButton.Active = cancelInsuranceButton.Active = true;
    }

    public void Insurance() => AnswerInsurance(take: true);

    public void CancelInsurance() => AnswerInsurance(take: false);

    public void ShowDoubleButton() => doubleButton.Active = true;

    /// <summary>Unlocks the buttons that have a use just now.</summary>
    public void EnableButtons()
    {
        if (IsBetting && dealButton.IsShown) dealButton.Interactable = true;
        if (!IsPlayersTurn) return;
        foreach (var button in MoveButtons) button.Interactable = true;
        StartRoutine(async () =>
        {
            await Wait(TutorialDelay);
            // The turn is tested again because the player may have moved during the wait, and the
            // hint to press HIT would then come too late.
            if (IsPlayersTurn && !Tutorial.IsTutorialPlayed()) Tutorial.StartTutorial(TutorialManager.PressHit);
        });
    }

    public void DisableButtons()
    {
        if (gameManager.allowAutoHint) hintManager.HideHints();
        else hintManager.ClearHighlights();
        dealButton.Interactable = false;
        foreach (var button in MoveButtons) button.Interactable = false;
    }

    void MakeMove(Func<Task> move)
    {
        if (!IsPlayersTurn) return;
        // Set before the move runs, so a second tap fails the test above while the first move is
        // still resolving.
        gameManager.Phase = RoundPhase.Resolving;
        if (!Tutorial.IsTutorialPlayed()) Tutorial.ClosePassThrough();
        DisableButtons();
        Run(move);
    }

    /// <summary>Shows the first moves of a hand, unless the deal has led to an insurance offer or settled it.</summary>
    void OfferMoves()
    {
        if (gameManager.Phase != RoundPhase.Dealing) return;
        hitButton.Active = standButton.Active = true;
        doubleButton.Active = CanMatchBet;
        splitButton.Active = CanMatchBet && gameManager.PlayerCanSplit();
        hintManager.ShowHintButton();
        GiveTurn();
    }

    void GiveTurn()
    {
        // Must come before EnableButtons, which leaves the moves locked in any other phase.
        gameManager.Phase = RoundPhase.PlayerTurn;
        EnableButtons();
        if (gameManager.allowAutoHint) hintManager.ShowHint();
    }

    void HideMoves()
    {
        hintManager.HideHints();
        foreach (var button in MoveButtons) button.Active = false;
    }

    async Task Hit()
    {
        // Reported on the first deal of an hourly game only. The flag is cleared before the
        // request, so a further hit does not send it again.
        if (!gamePlay.fiveDealsTournament && Account.isNewForHourlyToutorial && dealCount == 1)
        {
            Account.isNewForHourlyToutorial = false;
            Api.RequestUpdateUserTutorialSingleTournament("0", "4");
        }

        // Double and split are offered only as a hand's first decision, and GiveTurn does not
        // bring them back. DoubleAsync passes through here too.
        doubleButton.Active = splitButton.Active = false;
        if (!Tutorial.IsTutorialPlayed()) Tutorial.Finish();
        await gameManager.PlayerHit();
    }

    async Task StandAsync()
    {
        isDeal = false;
        await Wait(StandDelay);

        // Read before PlayerStand, so that it tells which hand is standing whatever PlayerStand
        // changes. The left hand is played first, so standing on it leaves another to play.
        var hasAnotherHand = gameManager.currentHandName == GameManager.LeftHand;
        gameManager.PlayerStand();
        if (hasAnotherHand) GiveTurn();
        else HideMoves();
    }

    async Task DoubleAsync()
    {
        // Held in a local so that the stake, the chips and the test after the hit all concern the
        // same hand. A doubled hand takes one card: if that does not finish it, it stands by
        // itself.
        var hand = gameManager.GetCurrentHand();
        await gameManager.Stake(hand.bet);
        await hand.DoubleChips();
        await Hit();
        if (!hand.IsFinished) await StandAsync();
    }

    async Task SplitAsync()
    {
        splitButton.Active = false;
        // Tested before the split, for two further bets: with a bet of 50 the balance must cover
        // 100, 50 for the second hand and 50 for doubling.
        doubleButton.Active = gameManager.Covers(2 * player.bet);
        await gameManager.SplitRound();
        GiveTurn();
    }

    void AnswerInsurance(bool take) => Run(async () =>
    {
        // The first answer moves the phase on, so a second tap on either button ends here.
        if (gameManager.Phase != RoundPhase.InsuranceOffer) return;
        gameManager.Phase = RoundPhase.Dealing;
        insuranceButton.Active = cancelInsuranceButton.Active = false;
        if (take)
        {
            // Taken as it is chosen: a quit while its chip travels must not keep the side bet.
            var sideBet = Payout.InsuranceStake(player.bet);
            // Awaited only after the chip has travelled, so that the balance count and the chip
            // move together.
            var count = gameManager.Stake(sideBet);
            await gameManager.insuranceHand.TakeInsurance(sideBet);
            await count;
        }

        // Needed after either answer: the check may settle the hand, and OfferMoves shows the
        // moves only if the phase is still Dealing.
        await gameManager.PreRoundCheck();
        OfferMoves();
    });
}
