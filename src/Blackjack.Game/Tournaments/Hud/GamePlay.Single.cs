namespace Blackjack.Game;

// A single tournament: a fixed number of deals from a stack of its own, within ten minutes.
public sealed partial class GamePlay
{
    public const string BALANCE_KEY = "USER_BALANCE_FIVEDEALS";
    public const int SingleStack = 2000;

    const double TimeLimit = 600, LastScoreMinutes = 0.2;

    public int singleTornamentId, roundnumber, FivedealNewBalanceCount;

    /// <summary>The score that the server has not been sent yet.</summary>
    public int serverSingleTournamentScorel;

    Routine? timeOut;

    public event Action? fivedealUpdateScore;

    /// <summary>Whether a score sent now still reaches the server before the tournament ends.</summary>
    public static bool HasTimeToScore => Table.remainingTimeInMinutes >= LastScoreMinutes;

    /// <summary>Reads the running score; assigning adds a hand's score to it.</summary>
    public int fivedealNewBalance
    {
        get => FivedealNewBalanceCount;
        set
        {
            serverSingleTournamentScorel = value;
            FivedealNewBalanceCount = AddScore(FivedealNewBalanceCount, value, currentCoinUpdateText);
        }
    }

    public int currentRoundNumber
    {
        get => roundnumber;
        set
        {
            var deals = Math.Max(0, Table.singleTournamentMaxRounds);
            roundnumber = Math.Clamp(value, 0, deals);
            currentRoundText.Text = $"{roundnumber}";
            fillImage.KillTweens();
            fillImage.FillTo(deals == 0 ? 1 : (float)roundnumber / deals, 0.4);
            if (roundnumber == deals) timeOut?.Stop();
        }
    }

    /// <summary>Announces that the single tournament is over.</summary>
    public void RaiseFivedealUpdateScore() => fivedealUpdateScore?.Invoke();

    public void RequestFivedealUpdateScore()
    {
        if (Tutorial.isSingleTutoralActive)
        {
            ShowTutorialRanking();
            return;
        }

        Log.Info("RequestFivedealUpdateScore 3");
        var (score, deals) = (serverSingleTournamentScorel, Table.singleTournamentMaxRounds);
        if (HasTimeToScore) Api.RequestFivedealUpdateScore(score, roundnumber, deals, isScrollFinish: true);
        else Api.RequestFivedealLeaderBoardData(User.CurruntFiveDealTournamentData.tournamentId);
    }

    public void AutoUpdateScoreAfterTenMinutes() => GameScene.Reload();

    void SetUpSingle()
    {
        totalRoundText.Text = $"{Table.singleTournamentMaxRounds}";
        fillImage.FillAmount = 0;
        Prefs.SetInt(BALANCE_KEY, SingleStack);
        Table.balance = SingleStack;
        ShowHeader();
    }

    void ArmTimeOut() => timeOut = After(TimeLimit, AutoUpdateScoreAfterTenMinutes);

    void ShowTutorialRanking()
    {
        var results = UI.resultSingleTournamentPanel;
        BuildTutorialRanking(results);
        UI.winningScreenHandler.PromisePrize();
        results.Active = true;
        UI.singleTHistoryPanel.Active = false;
        results.resultPanelPopup.Active = results.loadingForData.Active = true;
        results.SetLeaderBoardData();
    }
}
