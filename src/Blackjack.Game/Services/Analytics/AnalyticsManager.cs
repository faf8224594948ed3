/*
 * Each method lays out the facts of a game as pairs of name and value, the first four of them from
 * Game, and Write puts them into the log as a single entry. The pairs do not pass through
 * Analytics.Send, so a value appears in its own text form.
 */
namespace Blackjack.Game;

/// <summary>Records of play that go to the log and nowhere else.</summary>
public static class AnalyticsManager
{
    public static void LogGameStart(
        string userId, string gameId, string gameMode, string gameType, string tournament_id,
        string entryFeeType, float potentialReward, int playerLevel, string opponentId,
        int coinStart) => Write("gameplay_game_start",
    [
        .. Game(userId, gameId, gameMode, gameType), ("tournament_id", tournament_id), ("entry_fee_type", entryFeeType),
        ("potential_reward", potentialReward), ("player_level", playerLevel),
        ("opponent_id", opponentId), ("coin_start", coinStart),
    ]);

    public static void LogGameEnd(
        string userId, string gameId, string gameMode, string gameType, string tournament_id, string result, float rewardEarned,
        int gameDuration, string opponentId, int opponent_level, int finalScore, int coinEnd,
        float betValue) => Write("gameplay_game_end",
    [
        .. Game(userId, gameId, gameMode, gameType), ("tournament_id", tournament_id), ("result", result),
        ("reward_earned", rewardEarned), ("game_duration", gameDuration), ("opponent_id", opponentId),
        ("opponent_level", opponent_level), ("final_score", finalScore), ("coin_end", coinEnd), ("bet_value", betValue),
    ]);

    /// <summary>
    /// The tournament id comes last here but straight after the game type in the other two methods.
    /// The ids are plain strings, so swapped arguments still compile.
    /// </summary>
    public static void LogExtraWinning(
        string userId, string gameId, string gameMode, string gameType, string result,
        float extraWinning, string opponentId, string tournamentId) => Write("gameplay_extra_winning",
    [
        .. Game(userId, gameId, gameMode, gameType), ("result", result), ("extra_winning", extraWinning),
        ("opponent_id", opponentId), ("tournament_id", tournamentId),
    ]);

    /// <summary>
    /// Spread at the head of each record, so that all of them open with the same four lines in the
    /// same order.
    /// </summary>
    static (string, object)[] Game(string userId, string gameId, string mode, string type) =>
        [("user_id", userId), ("game_id", gameId), ("game_mode", mode), ("game_type", type)];

    /// <summary>
    /// The first line names the record, as in "[Analytics] gameplay_game_end", and each pair
    /// follows on its own line.
    /// </summary>
    static void Write(string record, (string, object)[] lines) =>
        Log.Info($"[Analytics] {record}\n{Analytics.Describe(lines, "\n")}");
}
