/*
 * Reports each hand to analytics at its start, at its end and when the bonus slider adds coins.
 * LogGameStart stores a fresh hand id in Prefs, and the two later records read it back, so it has
 * to run first for the three to share one id. The outcome comes from the fields of the last
 * banner, which HandResult turns into win, draw or loss.
 */
namespace Blackjack.Game;

// The analytics record of each hand.
public sealed partial class UIManager
{
    const string CurrentGameIdKey = "CURRENT_GAME_ID", GameMode = "vs_computer", Opponent = "AI";

    /// <summary>
    /// On the Time.Game clock, in seconds; EndGame subtracts it from the current reading.
    /// </summary>
    double gameStartTime;

    // Of the last banner.
    string resultType = "";
    int winAmount, lastGameStartTime;

    string GameType => gamePlay.fiveDealsTournament ? $"single_{gamePlay.singleTornamentId}" : "hourly";

    /// <summary>
    /// Loss is the fallback for whatever is neither a win nor a push, so a new kind of outcome
    /// would be reported as a loss until it is handled here.
    /// </summary>
    string HandResult => Outcome.IsWin(resultType) ? "win" : resultType == Outcome.Push ? "draw" : "loss";

    /// <summary>Whole seconds since the deal.</summary>
    public int EndGame() => (int)Math.Round(Time.Game - gameStartTime);

    /// <summary>Records the coins that the bonus slider added to the last hand.</summary>
    public void LogExtraWinning(int coins) => AnalyticsManager.LogExtraWinning(
        Account._id, Prefs.GetString(CurrentGameIdKey, "unknown"), GameMode, GameType,
        HandResult, coins, Opponent, gameManager.current_tournament_id);

    void LogGameStart()
    {
        var handId = Rng.NextGuid().ToString();
        AnalyticsManager.LogGameStart(
            Account._id, handId, GameMode, GameType, gameManager.current_tournament_id,
            entryFeeType: "cash", potentialReward: 0, playerLevel: 0, Opponent, gameManager.balance);
        Prefs.SetString(CurrentGameIdKey, handId);
    }

    void LogGameEnd_AllInOne()
    {
        isDeal = false;
        // The callback reads its values when it runs, not when it is queued, so result, score and
        // balance are those that stand two seconds later. Only isDeal is cleared at once.
        After(2, () =>
        {
            // A loss reports a reward of 0 whatever winAmount holds; a win or a draw reports
            // winAmount itself.
            var (result, reward) = (HandResult, HandResult == "loss" ? 0 : winAmount);
            var score = gamePlay.fiveDealsTournament ? gamePlay.FivedealNewBalanceCount : gamePlay.houlryNewBalanceCount;
            AnalyticsManager.LogGameEnd(
                Account._id, Prefs.GetString(CurrentGameIdKey, "unknown"), GameMode, GameType,
                gameManager.current_tournament_id, result, reward, lastGameStartTime, Opponent, opponent_level: 0,
                score, gameManager.balance, gameManager.GetCurrentHand().bet);
        });
    }
}
