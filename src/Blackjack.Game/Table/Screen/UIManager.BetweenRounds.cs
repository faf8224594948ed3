/*
 * Takes the table from a settled hand to the next bet. EndRound hides the moves and runs
 * ResetRound, which either deals again at once under auto-deal or brings the tray up and unlocks
 * the betting controls. If the balance cannot match the last bet, the bet is cleared and
 * CheckForEmptyPockets decides between ending a tournament and opening the coin panel. SlideUp and
 * SlideDown share Slide, with bottomHUDDown recording which way the tray last went.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    const double SlideTime = 0.5;
    const float TraySlide = 5 * Canvas.WorldUnit;

    public bool bottomHUDDown;

    /// <summary>The round is settled: deals again under auto-deal, or else brings the tray back.</summary>
    public void EndRound()
    {
        HideMoves();
        Run(ResetRound);
    }

    public Task SlideDown() => Failure.Logged("SlideDown animation failed: ", () => Slide(down: true));

    public Task SlideUp() => Slide(down: false);

    /// <summary>
    /// The button's scaling is started but not awaited, so the panel opens after the given delay
    /// alone, however long the animation takes.
    /// </summary>
    public void waitOpenCoinPanel(double delay) => StartRoutine(async () =>
    {
        Log.Info("Wait For open panel coin");
        _ = coinAddPanel.ingameCoinButtonCanvas.ScaleTo(1, 0.5, Ease.OutBack);
        await Wait(delay);
        coinAddPanel.Active = true;
    });

    async Task ResetRound()
    {
        // Wraps after five rounds, so the count runs 0 to 4: after 4 comes (4 + 1) % 5 = 0.
        gameManager.roundsPlayed = (gameManager.roundsPlayed + 1) % 5;
        if (!IsBetting) return;
        player.ResetChipsPosition();
        if (gameManager.isAutoDealOn && CanMatchBet)
        {
            isDeal = false;
            Deal();
            return;
        }

        await SlideUp();
        // Tested again because the phase may have changed while the tray was sliding, and the
        // betting controls must not appear in the middle of a hand.
        if (!IsBetting) return;
        dealButton.Active = autoDealButton.Active = clearButton.Active = true;
        SetBetButtonsInteractable(true);
        EnableChips();
        if (CanMatchBet) return;
        Clear();
        CheckForEmptyPockets();
    }

    void CheckForEmptyPockets()
    {
        if (gamePlay.fiveDealsTournament)
        {
            if (gameManager.balance != 0) return;
            FlashOutcome(Outcome.GameOver, 0, 1);
            StartRoutine(waitGameOver);
        }
        else if (chipValues is [var smallest, ..] && gameManager.balance <= smallest)
        {
            coinAddPanel.isFromIngame = true;
            waitOpenCoinPanel(1);
        }
    }

    /// <summary>
    /// The panel is drawn in the background during the three-second wait, while the game-over
    /// banner is up, and LeadToResults follows only then.
    /// </summary>
    async Task waitGameOver()
    {
        Stage.Current.DrawInBackground(winPointSliderPanel);
        await Wait(3);
        Log.Info("winPointSliderPanel 3 ");
        LeadToResults();
    }

    /// <summary>A single tournament is over: on to its bonus or, in the tutorial, straight to the ranking.</summary>
    void LeadToResults()
    {
        if (!Tutorial.isSingleTutoralActive) winPointSliderPanel.Active = true;
        else if (gamePlay.fiveDealsTournament) gamePlay.RaiseFivedealUpdateScore();
    }

    /// <summary>The tray makes way for the moves, and the player's seat follows it.</summary>
    async Task Slide(bool down)
    {
        // The flag changes before the tweens start, so a second call in the same direction returns
        // at once without waiting for the slide under way.
        if (bottomHUDDown == down) return;
        bottomHUDDown = down;
        // Stops a slide still running the other way, which would otherwise pull the same nodes
        // towards the old target.
        bottomHUD.KillTweens();
        player.KillTweens();
        // Not awaited: it lasts as long as the tray's move, so awaiting the tray covers both.
        _ = player.MoveYTo(TableScreen.SeatY(inPlay: down), SlideTime);
        await bottomHUD.MoveYTo(down ? TraySlide : 0, SlideTime);
    }
}
