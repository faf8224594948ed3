/*
 * Keeps up to two local notifications for the live tournament: a warning 15 minutes before its
 * end, and a notice at the end that the next has begun. ScheduleNotifications decides which to
 * cancel and which to schedule, and both kinds go through Schedule. The id of each is stored in
 * the preferences under its own key, so later calls can find it.
 */
namespace Blackjack.Game;

// Reminds the player that the live tournament is about to end, and that the next one has begun.
public sealed partial class TournamentPanel
{
    public const string ChannelId_Begun = "tournament_channel_Begun", ChannelId_Ending_Soon = "tournament_ending_soon_channel";
    public const string PlayerPref_TournamentStartNotifId = "TournamentStartNotificationId";
    public const string PlayerPref_TournamentEndNotifId = "TournamentEndNotificationId";

    static INotificationCenter Center => NotificationCenter.Current;

    /// <param name="end">The end of the live tournament, in local time.</param>
    public static void ScheduleNotifications(DateTime end)
    {
        // For an end at 18:00, a call at 17:20 schedules the warning for 17:45, while a call at
        // 17:30 or later cancels the stored one.
        if (end.AddMinutes(-30) <= Time.LocalNow) StoredNotification.Cancel(PlayerPref_TournamentEndNotifId);
        else ScheduleTournamentEndNotification(end.AddMinutes(-15));

        if (end == Time.LocalNow) StoredNotification.Cancel(PlayerPref_TournamentStartNotifId);
        else ScheduleTournamentStartNotification(end);
    }

    public static void ScheduleTournamentStartNotification(DateTime time)
    {
        // Read before Schedule, which writes the key itself and would make this true after any
        // successful send.
        var replaces = Prefs.HasKey(PlayerPref_TournamentStartNotifId);
        var notification = new LocalNotification("Tournament Started!", "The tournament has begun. Join now to compete!", time);
        if (!Schedule(PlayerPref_TournamentStartNotifId, ChannelId_Begun, notification))
            Log.Info("Start notification already scheduled. Skipping reschedule.");
        else if (replaces)
            Log.Info("Previous tournament start notification canceled.");
    }

    public static void ScheduleTournamentEndNotification(DateTime time) => Schedule(
        PlayerPref_TournamentEndNotifId,
        ChannelId_Ending_Soon,
        new LocalNotification("Tournament Ending Soon!", "Only 15 minutes left in the tournament. Finish strong!", time));

    /// <summary>Returns false, and sends nothing, while the notification stored under the key is still to come.</summary>
    static bool Schedule(string idKey, string channel, LocalNotification notification)
    {
        // A channel has to exist before a notification is sent to it, so both are registered
        // first.
        foreach (var each in new[] { ChannelId_Begun, ChannelId_Ending_Soon })
            Center.RegisterChannel(new NotificationChannel(each, "Tournament Notifications", "Tournament start and end alerts"));

        if (StoredNotification.Status(idKey) == NotificationStatus.Scheduled) return false;
        // Reached only when the stored notification is no longer pending, so this clears the old
        // one before its id is overwritten.
        StoredNotification.Cancel(idKey);
        // Saved at once, so that the id outlives the session and the next run can check or cancel
        // the notification.
        Prefs.SetInt(idKey, Center.Send(notification, channel));
        Prefs.Save();
        return true;
    }
}
