namespace Blackjack.Game;

public sealed partial class GameManager
{
    /// <summary>A single tournament ends early for a player with fewer chips than this.</summary>
    const int FewestChipsToPlayOn = 25;

    bool isEndingRound;

    /// <summary>What this round has scored, over both hands of a split.</summary>
    int roundScore;

    bool HasDealsLeft => gamePlay.roundnumber < singleTournamentMaxRounds && Covers(FewestChipsToPlayOn);

    /// <summary>Settles the current hand and, unless the right hand of a split is still to come, the round.</summary>
    async Task EndRound(string outcome)
    {
        if (isEndingRound) return;
        isEndingRound = true;
        try
        {
            await SettleHand(outcome);
            if (currentHandName == LeftHand) TurnTo(RightHand);
            else await FinishRound();
        }
        finally
        {
            isEndingRound = false;
        }
    }

    async Task SettleHand(string outcome)
    {
        Log.Info($"EndRound started with outcome: {outcome}");
        Phase = RoundPhase.Settling;
        isGameOver = true;
        gamePlay.roundPlay = false;
        var returned = CalculateBalanceChange(outcome);
        Log.Info($"End Round == {returned}");

        // Paid before the result shows: a player who quits at the banner keeps what it says.
        var paid = returned != 0 ? PayUncounted(returned) : 0;
        uiManager.FlashOutcome(outcome, returned - GetCurrentHand().bet, 1);

        // The banner has written the result into the game record.
        if (!gamePlay.fiveDealsTournament) ScoreHourlyHand();
        await AnimateChips(outcome);
        if (paid != 0) await CountPaid(paid);

        if (gamePlay.fiveDealsTournament) gamePlay.currentRoundNumber = gamePlay.roundnumber + 1;
    }

    /// <summary>Scores and celebrates the current hand, and says how many chips come back.</summary>
    int CalculateBalanceChange(string outcome)
    {
        Log.Info($"CalculateBalanceChange outcome == {outcome}");
        var hand = GetCurrentHand();
        var (returned, score) = Payout.For(outcome, hand.bet);
        if (outcome == Outcome.PlayerBlackjack) Log.Info($"Player Blackjack Balance Change == {score}");

        if (Outcome.IsLoss(outcome))
        {
            soundManager.PlayLoseSound();
            uiManager.PlayWinAnimation(dealer.handTextBackground);
        }
        else if (outcome == Outcome.Push)
        {
            AddScore(score);
            soundManager.PlaydrawSound();
        }
        else if (Outcome.IsWin(outcome))
        {
            AddScore(score);
            soundManager.PlayWinSound();
            uiManager.PlayWinAnimation(hand.handTextBackground);
        }
        else
        {
            Log.Info("Invalid outcome");
        }

        Log.Info($"Balance Change == {returned}");
        return returned;
    }

    void AddScore(int score)
    {
        roundScore += score;
        if (gamePlay.fiveDealsTournament) gamePlay.fivedealNewBalance = score;
        else gamePlay.houlryNewBalance = score;
        uiManager.coinScoreAnimator.AnimateCoinsToScore(score, false);
    }

    /// <summary>Slides the current hand's pile to whoever it now belongs to.</summary>
    async Task AnimateChips(string outcome)
    {
        var hand = GetCurrentHand();
        var pile = hand.playerChips;
        var spot = pile.WorldPosition;
        soundManager.CoinMoveSound();
        hand.HideText();

        if (outcome == Outcome.Push)
        {
            await pile.MoveToWorld(spot + new Vector2(0, -10), 0.5);
        }
        else if (Outcome.IsLoss(outcome))
        {
            await pile.MoveToWorld(spot + new Vector2(0, 25), 1);
        }
        else
        {
            var winnings = pile.Copy();
            hand.Add(winnings);
            winnings.WorldPosition = spot + new Vector2(2, 25);
            _ = winnings.MoveToWorld(spot + new Vector2(2, -10), 1.5);
            await pile.MoveToWorld(spot + new Vector2(0, -10), 0.3);
            winnings.Destroy();
        }

        (pile.Active, pile.Position) = (false, Vector2.Zero);
    }

    async Task FinishRound()
    {
        splitLeft.LightenCards();

        // What the insurance pays decides whether the player can go on.
        await Until(() => !insuranceHand.IsOpen);
        if (!gamePlay.fiveDealsTournament) await NextHourlyRound();
        else if (HasDealsLeft) await NextSingleRound();
        else await EndSingleTournament();

        gamePlay.serverHourlyTournamentScorel = gamePlay.serverSingleTournamentScorel = 0;
        gamePlay.winparticle.Stop();
        gamePlay.winparticleObject.Active = false;
    }

    async Task NextHourlyRound()
    {
        Log.Info("Round Next But not fivedelas");
        await StartRound();
        uiManager.EndRound();
    }

    /// <summary>With the last hand the round's score is decided; until then, what it has scored is kept.</summary>
    void ScoreHourlyHand()
    {
        if (currentHandName == LeftHand) Api.KeepHourlyScore(roundScore);
        else PostHourlyRound();
    }

    void PostHourlyRound()
    {
        Api.RequestHourlylUpdateScore(roundScore, "false", refundIfOver: RoundLoss);
        Api.RequestUpdateChip(balance);
    }

    async Task NextSingleRound()
    {
        Log.Info("Next Round");
        await StartRound();
        uiManager.EndRound();
        if (!Tutorial.isSingleTutoralActive) PostSingleScore(roundScore);
    }

    async Task EndSingleTournament()
    {
        Log.Info("ROund Over all");
        await dealer.EmptyHand();
        await player.EmptyHand();
        await PutAwaySplitHands();
        Phase = RoundPhase.Closed;
        uiManager.FlashOutcome(Outcome.RoundOver, 0, 2);
        PostSingleScore(roundScore);
    }

    void PostSingleScore(int score)
    {
        if (!GamePlay.HasTimeToScore) return;
        Api.RequestFivedealUpdateScore(score, gamePlay.roundnumber, singleTournamentMaxRounds, false);
    }
}
