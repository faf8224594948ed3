namespace Blackjack.Game;

public sealed partial class UIManager
{
    const double BannerTime = 2;

    /// <summary>Tells the player a result or a refusal, writes it into the game record, and locks the buttons meanwhile.</summary>
    public void FlashOutcome(string outcome, int balanceChange, double fadeTime) => StartRoutine(async () =>
    {
        Log.Info($"Flash outcome: {outcome}");
        Log.Info($"Flash outcome balanceChange: {balanceChange}");
        gameManager.RecordOutcome(outcome, balanceChange);
        (resultType, winAmount, lastGameStartTime) = (outcome, balanceChange, EndGame());

        var kind = RoundOutComeImages.KindOf(outcome);
        var locksButtons = outcome != Outcome.GameOver;
        if (locksButtons) DisableButtons();
        outcomeTextBackground.SetColorImages(kind);
        outcomeTextBackground.ShowOutcome(
            balanceChange <= 0 ? outcome : outcome == Outcome.PlayerBlackjack ? "Blackjack" : $"You Won {balanceChange}");
        FadeTableRules(0, fadeTime);

        // A deal within this time ends the routine here.
        await Wait(BannerTime);
        if (tutorial.IsTutorialPlayed()) FadeTableRules(1, fadeTime);
        if (outcome == Outcome.RoundOver) LeadToResults();
        if (locksButtons && (outcome != Outcome.NoBet || player.bet > 0)) EnableButtons();
        if (kind == BannerKind.Win) gamePlay.CountWin(score: Outcome.IsWin(outcome) ? balanceChange : 0);
        LogGameEnd_AllInOne();
    });

    public void FadeTableRules(float opacity, double seconds)
    {
        tableRules.KillTweens();
        tableRules.FadeTo(opacity, seconds);
    }

    /// <summary>Makes the winning side's total badge jump.</summary>
    public void PlayWinAnimation(Node badge)
    {
        const float ScaleUp = 1.3f, ScaleDown = 0.8f;
        const double StartDelay = 0.5, Duration = 0.6;

        badge.KillTweens();
        badge.Scale = 1;
        badge.Sequence(async () =>
        {
            await Wait(StartDelay);
            await badge.ScaleTo(ScaleUp, Duration * 0.3, Ease.OutBack);
            await badge.ScaleTo(ScaleDown, Duration * 0.2, Ease.InOutSine);
            await badge.ScaleTo(1, Duration * 0.5, Ease.OutBounce);
            await badge.ShakeScale(0.3f, 0.4);
        });
    }
}
