/*
 * Turns movements of coins and cash, and the steps of a withdrawal, into events whose values are
 * all text. Earning and spending share ReportCurrency, so the two events have the same parameters
 * and differ only in name. Everything goes through Report, which logs and sends without testing
 * dependencyStatus.
 */
namespace Blackjack.Game;

// The events of coins, cash and withdrawals.
public sealed partial class FirebaseRemoteConfigManager
{
    /// <summary>
    /// An id that the caller leaves out is sent as "unknown", so the parameter is present in each
    /// event. An empty string passed explicitly is sent as it is.
    /// </summary>
    public void LogCurrencyEarned(
        string amount, string currency, string source, string userId,
        string tournamentId = Analytics.Unknown, string matchId = Analytics.Unknown, string BetNumber = Analytics.Unknown) =>
        ReportCurrency("currency_earned", amount, currency, source, userId, tournamentId, matchId, BetNumber);

    public void LogCurrencySpent(
        string amount, string currency, string source, string userId,
        string tournamentId = Analytics.Unknown, string matchId = Analytics.Unknown, string BetNumber = Analytics.Unknown) =>
        ReportCurrency("currency_spent", amount, currency, source, userId, tournamentId, matchId, BetNumber);

    public void LogWithdrawRequest(
        string amount, string userId, string method, string payout_gateway,
        string service_fee, string ID) => Report("withdraw_request",
    [
        ("amount", amount), ("user_id", userId), ("method", method),
        ("payout_gateway", payout_gateway), ("service_fee", service_fee), ("ID", ID),
    ]);

    /// <summary>
    /// The id parameter is "id" here but "ID" in withdraw_request, so a query over both events has
    /// to use both names.
    /// </summary>
    public void LogWithdrawStatus(
        string id, string userId, string status, string errorCode, string amount, string service_fee,
        string transaction_id, string payment_provider, string payout_gateway) => Report("withdraw_status_update",
    [
        ("id", id), ("user_id", userId), ("status", status), ("error_code", errorCode), ("amount", amount),
        ("service_fee", service_fee), ("transaction_id", transaction_id),
        ("payment_provider", payment_provider), ("payout_gateway", payout_gateway),
    ]);

    /// <summary>
    /// The arguments are all strings in a fixed order, so a swapped pair compiles and shows up only
    /// in the reports.
    /// </summary>
    void ReportCurrency(
        string eventName, string amount, string currency, string source, string userId,
        string tournamentId, string matchId, string betNumber) => Report(eventName,
    [
        ("amount", amount), ("currency", currency), ("source", source), ("user_id", userId),
        ("tournament_id", tournamentId), ("match_id", matchId), ("bet_number", betNumber),
    ]);
}
