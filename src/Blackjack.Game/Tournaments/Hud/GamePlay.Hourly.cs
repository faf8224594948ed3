namespace Blackjack.Game;

// An hourly tournament: played with the player's own coins, for as long as they like.
public sealed partial class GamePlay
{
    const int LeastTutorialBalance = 1000;

    public int houlryNewBalanceCount;

    /// <summary>The score that the server has not been sent yet.</summary>
    public int serverHourlyTournamentScorel;

    /// <summary>Reads the running score; assigning adds a hand's score to it.</summary>
    public int houlryNewBalance
    {
        get => houlryNewBalanceCount;
        set
        {
            serverHourlyTournamentScorel = value;
            houlryNewBalanceCount = AddScore(houlryNewBalanceCount, value, hourlyWinScoreText);
        }
    }

    /// <summary>
    /// The hourly tournament that the table sits in, from the join on. When the hour turns, the lobby's refresh brings
    /// the next one, which is not this table's.
    /// </summary>
    string sittingTournamentId = "";

    public string HourlyTournamentId =>
        sittingTournamentId.Length > 0 ? sittingTournamentId : Lobby.liveHourlyTournament.data.sSedId;

    /// <summary>
    /// Minutes left in the table's own tournament: none once the lobby shows another, nor past the end that its record
    /// gives, which the card of a player new to the hourly tournament never counts down to.
    /// </summary>
    static double MinutesLeft
    {
        get
        {
            var live = Lobby.liveHourlyTournament.data;
            if (UI.gamePlay.HourlyTournamentId != live.sSedId) return 0;
            var counted = Lobby.liveTOurnamentObject.remaingTimeinmintes;
            if (live.nEndTime <= 0) return counted;
            return Math.Min(counted, (DateTime.UnixEpoch.AddMilliseconds(live.nEndTime) - Time.UtcNow).TotalMinutes);
        }
    }

    public void SitIn(string tournamentId) => sittingTournamentId = tournamentId;

    // A refused or lost exit is asked again, as a player left at a closed table has nothing else to do there.
    const double LeaveRetrySeconds = 10;

    double lastLeave = double.NegativeInfinity;

    /// <summary>
    /// Takes the player back to the lobby once the table's own tournament is over and no hand is on the felt, as the
    /// server's word that it is over would: no hand may start there any more. A hand in play is played out first.
    /// </summary>
    public void LeaveOnceOver()
    {
        if (!Active || fiveDealsTournament || sittingTournamentId.Length == 0 || MinutesLeft > 0) return;
        if (Table.Phase is not (RoundPhase.Betting or RoundPhase.Closed) || Time.Real - lastLeave < LeaveRetrySeconds) return;
        lastLeave = Time.Real;
        Api.ExitHourlyTournament();
    }

    /// <summary>In the tournament's last minutes, tells the player that no hand may start, and returns true.</summary>
    public static bool RefuseIfEndingSoon(double closingMinutes = HourlyTournament.ClosingMinutes)
    {
        if (MinutesLeft > closingMinutes) return false;
        UI.messagePanel.ShowMessage(
            MessagePanel.TournamentEndingSoon,
            "Only a few minutes remain in this tournament, so starting a new game now isn't allowed. Please check back shortly!");
        return true;
    }

    public void OnclickLeaderboard() => UI.isShowLeaderboard = true;

    void SetUpHourly()
    {
        if (RefuseIfEndingSoon()) return;
        ShowHeader();
        var skipsTutorial = Tutorial.IsTutorialPlayed() || Table.balance < LeastTutorialBalance;
        if (skipsTutorial) Prefs.SetInt(TutorialManager.PlayedKey, 1);
        else StartTableTutorial();
    }

    void BeginHourly()
    {
        Ads_Manager.getReward += StartRoundAfterADs;
        ArmAdBreak();
        if (Remote.hourlyTournamentRedirectHome is { } redirect)
            Table.StartMinutesCountdown(redirect.redirectCountdownMinutes);
    }

    void OnRankButtonClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        OnclickLeaderboard();
        UI.hourlyResultPanel.OpenOverTable();
    }
}
