namespace Blackjack.Game;

/// <summary>Asks before the player leaves a tournament's table.</summary>
public sealed partial class ExitPanel : Popup
{
    public void OnExitButtonClick()
    {
        var (ui, game) = (UIManager.instance, GameManager.instance);
        SoundManager.instance.PlayButtonClickSound();
        ui.loadingPanel.FadeOut();
        FirebaseRemoteConfigManager.Instance.LogMatchExit(game.gameId, "Exit From GamePlay");
        if (!ui.gamePlay.fiveDealsTournament)
        {
            ApiManager.instance.ExitHourlyTournament();
            return;
        }

        GameScene.Reload();
        if (!TutorialManager.instance.isSingleTutoralActive && GamePlay.HasTimeToScore)
            ApiManager.instance.RequestFivedealUpdateScore(0, ui.gamePlay.roundnumber, game.singleTournamentMaxRounds, false);
    }

    protected override void OnEnable() => consequence.Text = UIManager.instance.gamePlay.fiveDealsTournament
        ? "You give up the deals you have left in this tournament."
        : "Your score stays on the leaderboard, and you can join again later.";
}
