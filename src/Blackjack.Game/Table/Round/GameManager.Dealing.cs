namespace Blackjack.Game;

// From the end of one round to the player's first move in the next.
public sealed partial class GameManager
{
    public const string MainHand = "player", LeftHand = "split left", RightHand = "split right";

    const double ChipSlideTime = 0.5;

    public string currentHandName = MainHand;
    public bool isGameOver, isAutoDealOn, insuranceRound, insuranceTaken;
    public int singleTournamentMaxRounds = 10, roundsPlayed;

    public RoundPhase Phase
    {
        get;
        set
        {
            field = value;
            uiManager.ShowPhase();
        }
    }

    /// <summary>A bet is at stake and its outcome is still open.</summary>
    public bool IsHandInPlay => Phase is not (RoundPhase.Betting or RoundPhase.Settling or RoundPhase.Closed);

    bool MayInsure =>
        allowInsurance && dealer.IsUpcardAce() && !player.IsBlackJack() && Covers(Payout.InsuranceStake(player.bet));

    public Player GetCurrentHand() => currentHandName switch
    {
        LeftHand => splitLeft,
        RightHand => splitRight,
        _ => player,
    };

    /// <summary>Clears the table and opens the betting, unless an hourly tournament is too close to its end.</summary>
    public async Task StartRound()
    {
        Log.Info("StartRound");
        if (ClosesNearTournamentEnd()) return;

        Phase = RoundPhase.Settling;
        ResetRoundState();
        await player.EmptyHand();
        await PutAwaySplitHands();
        await dealer.EmptyHand();
        player.ShowChips();
        await ReturnBet();
        player.ShowText();
        player.Active = true;
        await ValidateShoe();
        Phase = RoundPhase.Betting;

        if (gamePlay.roundPlay || !gamePlay.isavaliableShoeAdsInRound)
        {
            gamePlay.roundPlay = true;
            return;
        }

        Log.Info("Ads Break Panel is available");
        gamePlay.CheckAndShowAdsBreakPanel();
    }

    public async Task DealCards()
    {
        Log.Info("Net balance");
        roundScore = roundStakes = roundPayouts = 0;
        _ = Stake(player.bet);

        var tutorialId = Tutorial.isSingleTutoralActive ? current_tournament_id : null;
        if (!Tutorial.IsTutorialPlayed()) StackShoe(TutorialDeal.For(tutorialId));
        foreach (var hand in (Hand[])[player, dealer, player, dealer]) await hand.Hit(Draw());

        insuranceRound = MayInsure;
        if (insuranceRound) uiManager.InsuranceRound();
        else await PreRoundCheck();
    }

    /// <summary>Decides the insurance, and starts the settlement if either side was dealt 21.</summary>
    public async Task PreRoundCheck()
    {
        if (Outcome.OfNaturals(player.IsBlackJack(), dealer.IsBlackJack()) is not { } outcome)
        {
            if (insuranceTaken) insuranceHand.InsuranceLost();
            return;
        }

        await dealer.RevealSecondCard();
        if (insuranceTaken) insuranceHand.InsuranceWon();
        _ = Run(() => EndRound(outcome));
    }

    /// <summary>
    /// Closes the table when its hourly tournament is too near its end for a new round. A round whose betting opened in
    /// time may still be dealt, but not once the tournament is over: a bet can wait there, and auto-deal does not.
    /// </summary>
    public bool ClosesNearTournamentEnd(double closingMinutes = HourlyTournament.ClosingMinutes)
    {
        if (!gamePlay.Active || gamePlay.fiveDealsTournament || !GamePlay.RefuseIfEndingSoon(closingMinutes)) return false;
        Phase = RoundPhase.Closed;
        return true;
    }

    void ResetRoundState()
    {
        currentHandName = MainHand;
        isGameOver = insuranceRound = insuranceTaken = false;
    }

    async Task PutAwaySplitHands()
    {
        foreach (var hand in SplitHands)
        {
            await hand.EmptyHand();
            hand.ClearChips();
            hand.ResetChipsPosition();
            hand.Active = false;
        }
    }

    /// <summary>Brings the last bet back: for the player to change, or into play again under auto-deal.</summary>
    async Task ReturnBet()
    {
        if (!isAutoDealOn && uiManager.bottomHUDDown)
        {
            player.Active = true;
            await uiManager.SlideUp();
            uiManager.ShowAutoDealButton();
        }

        if (isAutoDealOn && Covers(player.bet))
        {
            _ = player.SlideChipsHome(ChipSlideTime);
            return;
        }

        await NextFrame();
        if (isAutoDealOn && !Covers(player.bet)) uiManager.ToggleAutoDeal();
        player.ResetChipsPosition();
    }
}
