/*
 * Presents the result of a round or a refused bet, and animates the winner's badge. FlashOutcome
 * records the outcome first, then shows the banner in the colours KindOfBanner picks, fades the
 * table rules out and waits. Only after the wait does it bring back the rules and buttons, count a
 * win and log the end of the game, so a routine ended during the wait does none of these.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    const double BannerTime = 2;

    int bannersShown;

    /// <summary>Shows a result or a refusal, writes it into the game record, and locks the buttons meanwhile.</summary>
    public void FlashOutcome(string outcome, int balanceChange, double fadeTime) => StartRoutine(async () =>
    {
        Log.Info($"Flash outcome: {outcome}");
        Log.Info($"Flash outcome balanceChange: {balanceChange}");
        gameManager.RecordOutcome(outcome, balanceChange);
        (resultType, winAmount, lastGameStartTime) = (outcome, balanceChange, EndGame());

        var kind = KindOfBanner(outcome);
        // GameOver leaves the buttons as they are, both here and after the wait.
        var locksButtons = outcome != Outcome.GameOver;
        if (locksButtons) DisableButtons();
        outcomeTextBackground.SetColorImages(kind);
        outcomeTextBackground.ShowOutcome(
            balanceChange <= 0 ? outcome : outcome == Outcome.PlayerBlackjack ? "Blackjack" : $"You Won {balanceChange}");
        FadeTableRules(0, fadeTime);
        // Numbers this banner. If a second one comes up during the wait, the first holds 1 while
        // the counter says 2, so it leaves the rules for the second to bring back.
        var banner = ++bannersShown;

        // A deal within this time ends the routine here.
        await Wait(BannerTime);
        var isLastBanner = banner == bannersShown;
        if (isLastBanner && !Tutorial.IsShowingStep) FadeTableRules(1, fadeTime);
        if (outcome == Outcome.RoundOver) LeadToResults();
        // After a refusal for want of a bet, the buttons stay locked until there is something to
        // play for.
        var stillNoBet = outcome == Outcome.NoBet && player.bet == 0;
        if (locksButtons && !stillNoBet) EnableButtons();
        // An insurance payout has the Win kind too, but scores 0 unless IsWin also accepts it.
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
        const float scaleUp = 1.3f, scaleDown = 0.8f;
        const double startDelay = 0.5, duration = 0.6;

        // A badge caught in mid-jump goes back to scale 1, so that the new jump starts from its
        // normal size.
        badge.KillTweens();
        badge.Scale = 1;
        badge.Sequence(async () =>
        {
            await Wait(startDelay);
            await badge.ScaleTo(scaleUp, duration * 0.3, Ease.OutBack);
            await badge.ScaleTo(scaleDown, duration * 0.2, Ease.InOutSine);
            await badge.ScaleTo(1, duration * 0.5, Ease.OutBounce);
            await badge.ShakeScale(0.3f, 0.4);
        });
    }

    static BannerKind KindOfBanner(string outcome) => outcome switch
    {
        Outcome.RoundOver => BannerKind.RoundOver,
        Outcome.NoBet or Outcome.Push => BannerKind.Neutral,
        Outcome.MaxBet => BannerKind.Limit,
        _ when outcome == Outcome.InsuranceWon || Outcome.IsWin(outcome) => BannerKind.Win,
        _ => BannerKind.Loss,
    };
}
