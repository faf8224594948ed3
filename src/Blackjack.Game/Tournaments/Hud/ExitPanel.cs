namespace Blackjack.Game;

/// <summary>Asks before the player leaves a tournament's table.</summary>
public sealed partial class ExitPanel : Popup
{
    public void OnExitButtonClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        UI.loadingPanel.FadeOut();
        Remote.LogMatchExit(Table.gameId, "Exit From GamePlay");
        if (!UI.gamePlay.fiveDealsTournament)
        {
            Api.ExitHourlyTournament();
            return;
        }

        // A table left before its join was answered has no game to score.
        var hasGame = Table.gameId.Length > 0;
        GameScene.Reload();
        if (!Tutorial.isSingleTutoralActive && hasGame && GamePlay.HasTimeToScore)
            Api.RequestFivedealUpdateScore(0, UI.gamePlay.roundnumber, Table.singleTournamentMaxRounds, false);
    }

    protected override void OnEnable() => Update();

    // The hand plays on beneath, so the stake may be settled while the question is open.
    protected override void Update() => consequence.Text = (UI.gamePlay.fiveDealsTournament
        ? "You give up the deals you have left in this tournament."
        : "Your score stays on the leaderboard, and you can join again later.")
        + (Table.IsHandInPlay ? " Your bet on the table is lost." : "");
}
