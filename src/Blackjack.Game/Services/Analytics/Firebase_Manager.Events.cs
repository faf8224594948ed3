/*
 * Sends tutorial, level, achievement and cash-out events through LogEvent, which passes them to
 * Analytics.Send. Cash-outs also go to the attribution service by way of
 * LogEventToFirebaseAndSingular.
 */
namespace Blackjack.Game;

public sealed partial class Firebase_Manager
{
    public void LogEvent(string eventName, params IEnumerable<(string Name, object Value)> data) =>
        Analytics.Send(eventName, data);

    /// <summary>Analytics gets every value as text; attribution gets the values as they are.</summary>
    public void LogEventToFirebaseAndSingular(string eventName, params IReadOnlyList<(string Name, object Value)> data)
    {
        // Only the copy for analytics is turned into text; the list itself stays unchanged for
        // attribution, which still receives numbers as numbers.
        LogEvent(eventName, data.Select(entry => (entry.Name, (object)$"{entry.Value}")));
        Attribution.Current.Event(eventName, data);
        Log.Info("FB + Singular Event Fired: " + eventName);
    }

    /// <summary>
    /// Only "INR" is converted. With a rate of 80 rupees, for example, an amount of 400 would give
    /// a value_in_usd of 5 beside a user_value of 400. For any other currency code both values are
    /// the same.
    /// </summary>
    public void CashOut_Request(
        string cashout_id, string event_timestamp, string user_currency, string payment_provider, double amount) =>
        LogEventToFirebaseAndSingular("cashout_request",
        [
            ("cashout_id", cashout_id), ("event_timestamp", event_timestamp),
            ("value_in_usd", user_currency == "INR" ? amount / Winnings.RupeesPerDollar : amount), ("user_value", amount),
            ("user_currency", user_currency), ("payment_provider", payment_provider),
        ]);

    public void LogOfferwallPopupOpen(string userId) => LogEvent("offerwall_link_open", ("user_id", userId));

    public void LogTutorialBegin()
    {
        LogEvent("tutorial_begin");
        Log.Info("Tutorial started.");
    }

    public void LogTutorialComplete()
    {
        LogEvent("tutorial_complete");
        Log.Info("Tutorial completed.");
    }

    public void LogLevelStart(string levelName) => LogEvent("level_start", ("level_name", levelName));

    public void LogLevelEnd(string levelName, bool isCompleted) =>
        LogEvent("level_end", ("level_name", levelName), ("is_completed", isCompleted));

    /// <summary>
    /// An achievement that arrives before isFirebaseInitialized is set is dropped without a log
    /// line; the other events here do not test that flag.
    /// </summary>
    public void SendAchievement(string achievementId)
    {
        if (isFirebaseInitialized) LogEvent("unlock_achievement", ("achievement_id", achievementId));
    }

    public void CheckHowManyTimeWinMultiplayerisOn(string eventName)
    {
        LogEvent(eventName);
        Log.Info("FB_E_  === " + eventName);
    }
}
