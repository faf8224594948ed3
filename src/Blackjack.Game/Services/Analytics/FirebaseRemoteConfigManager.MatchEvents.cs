/*
 * Reports joins, matches, rewards and exits, and keeps the state that a match's report needs.
 * LogMatchStart notes the opening chips in User and starts its timer; LogMatchEnd subtracts those
 * chips from the table's balance and then has User reset its event values. A match therefore needs
 * its start logged before its end. Joining and starting also clear the record of the last ad.
 */
namespace Blackjack.Game;

// The events of tournaments and matches.
public sealed partial class FirebaseRemoteConfigManager
{
    public void LogTournamentRegister(
        string tournamentId, string tournamentType, string tournamentSpeed, double prizePool, string playerCount,
        string adTypeWatched, double adRevenue, string country, string Joining, string start, string end)
    {
        Report("tournament_join",
        [
            .. Tournament(tournamentId, tournamentType, tournamentSpeed, prizePool),
            ("player_count", playerCount), ("ad_type_watched", adTypeWatched), ("last_ad_revenue_earned", adRevenue),
            ("country", country), ("joinigTime", Joining), ("startTime", start), ("endTime", end), Analytics.User,
        ]);
        ForgetLastAd();
    }

    public void LogMatchStart(
        string user_id, string matchId, string tournamentId, string tournamentType, string tournamentSpeed, string prizePool,
        string chip, long entryCoin, long entryCash, string adTypeWatched, double adRevenue)
    {
        (User.prizepool, User.torunament_id) = (prizePool, tournamentId);
        // Notes the chips against which LogMatchEnd measures. A single tournament counts from the
        // fixed SingleStack; other types take the table's balance at this moment, so the time of
        // the call decides the starting figure.
        User.entrytimechip = tournamentType == ApiManager.SingleType ? GamePlay.SingleStack : Table.balance;
        Report("match_started",
        [
            ("user_id", user_id), ("match_id", matchId), .. Tournament(tournamentId, tournamentType, tournamentSpeed, prizePool),
            ("currunt_chip", chip), ("entry_fee_coin", entryCoin), ("entry_fee_cash", entryCash),
            ("ad_type_watched", adTypeWatched), ("last_ad_revenue_earned", adRevenue),
        ]);
        // Reset comes before start, so that time from an earlier match is not carried into this
        // one.
        User.ResetTimer();
        User.StartTimer();
        ForgetLastAd();
    }

    public void LogMatchEnd(
        string user_id, string matchId, string tournamentId, string tournamentType, string tournamentSpeed, string prizePool,
        int rank, string score, int pointsEarned, long durationSeconds, int totalBet, int totalWin)
    {
        // A loss gives a negative figure: 1000 chips at the start and 700 now make -300. It is
        // sent as text, unlike the other totals.
        var earned = Table.balance - User.entrytimechip;
        Report("match_finished",
        [
            ("user_id", user_id), ("match_id", matchId), .. Tournament(tournamentId, tournamentType, tournamentSpeed, prizePool),
            ("rank", rank), ("score", score), ("points_earned", pointsEarned), ("duration_seconds", durationSeconds),
            ("total_bet", totalBet), ("total_win", totalWin), ("total_earn_chips", earned.ToString()),
        ]);
        // Must come after the subtraction above, which still needs the starting chips.
        User.ResetEventPerams();
    }

    public void LogExtraEarn(
        string matchId, string tournamentId, string tournamentType, string tournamentSpeed, string prizePool,
        int extraPoints, long extraCoins, long extraCash, string score, int pointsEarned) => Report("extra_reward_claim",
    [
        ("match_id", matchId), .. Tournament(tournamentId, tournamentType, tournamentSpeed, prizePool),
        ("extra_points_earned", extraPoints), ("extra_coins_earned", extraCoins), ("extra_cash_earned", extraCash),
        ("score", score), ("points_earned", pointsEarned), Analytics.User,
    ]);

    /// <summary>
    /// Calls LogEvent directly and not Report, so this event leaves no "DPEvent_" line in the log.
    /// </summary>
    public void LogTournamentEnd(
        string tournamentId, string tournamentType, int playerCount, long prizePool, int rank, long cashEarned,
        long coinEarned, long diamondEarned, int totalPoints, long totalTimePlayed) => LogEvent("tournament_finished",
    [
        ("tournament_id", tournamentId), ("tournament_type", tournamentType), ("player_count", playerCount),
        ("prize_pool", prizePool), ("rank", rank), ("cash_earned", cashEarned), ("coin_earned", coinEarned),
        ("diamond_earned", diamondEarned), ("total_points_earned", totalPoints),
        ("total_time_spent_playing", totalTimePlayed), Analytics.User,
    ]);

    public void LogMatchExit(string matchId, string reason) =>
        Report("match_exit", ("match_id", matchId), ("reason", reason), Analytics.User);

    /// <summary>
    /// Called after the events that carry ad details, so that Ads holds no ad until another one is
    /// recorded, and an old ad is not read again for a later event.
    /// </summary>
    static void ForgetLastAd() => (Ads.LastWatchAd, Ads.LastAdvalue) = ("", 0);

    /// <summary>
    /// The prize is an object because callers hold it in different types, and that type decides how
    /// it is sent: tournament_join passes a double and sends a number, while match_started passes a
    /// string and sends text.
    /// </summary>
    static (string, object)[] Tournament(string id, string type, string speed, object prizePool) =>
        [("tournament_id", id), ("tournament_type", type), ("tournament_speed", speed), ("prize_pool", prizePool)];
}
