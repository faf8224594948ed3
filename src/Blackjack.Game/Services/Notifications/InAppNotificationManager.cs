/*
 * Prepares and schedules the daily horoscope, bonus and challenge reminders from one table. Start
 * stores their texts, registers their channels, listens for received notifications and then looks
 * for the one that opened the game. SafeScheduleNotifications walks the same table and lets
 * ScheduleSingle decide, from the saved switch and the saved id, whether to keep, cancel or send.
 * The ids live in Prefs, so a later run can find what an earlier one scheduled.
 */
using Keys = Blackjack.Game.Constants.PreferenceKeys;
using Names = Blackjack.Game.Constants.MobileNotification;

namespace Blackjack.Game;

/// <summary>Schedules the three daily reminders, never twice, and hears which of them opened the game.</summary>
public sealed class InAppNotificationManager : Node
{
    static readonly Reminder[] Reminders =
    [
        new(new(Names.HOROSCOPE_CHANNEL_ID, "Horoscope Notification", "Horoscope updates"),
            Hour: 8, Names.APP_ICON_HOROSCOPE, Keys.NOTIFICATION_HOROSCOPE_ID, Keys.NOTIFICATION_HOROSCOPE_ENABLED,
            (Keys.NOTIFICATION_HOROSCOPE_TITLE, "View Horoscope"),
            (Keys.NOTIFICATION_HOROSCOPE_BODY, "Check here to view your horoscope")),
        new(new(Names.BONUS_CHANNEL_ID, "Daily Bonus Notification", "Daily bonus reminder"),
            Hour: 10, Names.APP_ICON_BONUS, Keys.NOTIFICATION_DAILY_BONUS_ID, Keys.NOTIFICATION_DAILY_BONUS_ENABLED,
            (Keys.NOTIFICATION_DAILY_BONUS_TITLE, "Daily Bonus Ready"),
            (Keys.NOTIFICATION_DAILY_BONUS_BODY, "Check here to collect your bonus")),
        new(new(Names.CHALLENGES_CHANNEL_ID, "Daily Challenges Notification", "Challenges reminder"),
            Hour: 12, Names.APP_ICON_CHALLENGE, Keys.NOTIFICATION_DAILY_CHALLENGES_ID, Keys.NOTIFICATION_DAILY_CHALLENGES_ENABLED,
            (Keys.NOTIFICATION_DAILY_CHALLENGES_TITLE, "View Challenge"),
            (Keys.NOTIFICATION_DAILY_CHALLENGES_BODY, "Check here to view challenge")),
    ];

    public static InAppNotificationManager Instance => Find<InAppNotificationManager>();

    static INotificationCenter Center => NotificationCenter.Current;

    /// <summary>
    /// The flag is held by the ProcessFlags node and not here, so it is not reset merely because
    /// this manager is created anew.
    /// </summary>
    static bool channelsRegistered
    {
        get => Find<ProcessFlags>().ChannelsRegistered;
        set => Find<ProcessFlags>().ChannelsRegistered = value;
    }

    /// <summary>Schedules whichever reminders are missing, a few seconds from now and one to a frame.</summary>
    public void SafeScheduleNotifications() => StartRoutine(async () =>
    {
        await NextFrame();
        // Start waits 2 seconds before it stores the texts and registers the channels, so this
        // longer wait lets that happen first when both begin together. Otherwise a reminder could
        // be built with the default texts.
        await Wait(4);
        foreach (var reminder in Reminders)
        {
            // The notification is passed as a function, so its texts and due time are worked out
            // just when one is really sent.
            ScheduleSingle(reminder.IdKey, reminder.Channel.Id, reminder.EnabledKey,
                () => CreateNotification(reminder.Title.Key, reminder.Body.Key, reminder.Icon, reminder.Hour));
            await NextFrame();
        }
    });

    /// <summary>
    /// Leaves an enabled reminder alone if it is already scheduled. In the other cases it cancels
    /// what the saved id refers to, then sends a new one if the switch is on. A missing switch
    /// counts as on.
    /// </summary>
    public void ScheduleSingle(string notificationIdKey, string channelId, string enabledKey, Func<LocalNotification> build)
    {
        var enabled = Prefs.GetInt(enabledKey, 1) != 0;
        if (enabled && StoredNotification.Status(notificationIdKey) == NotificationStatus.Scheduled) return;
        // Comes before the switch is tested, so that turning a reminder off also removes the
        // scheduled one, and before the send, so that the old id is not overwritten while still
        // needed for cancelling.
        CancelNotification(notificationIdKey);
        if (!enabled) return;
        try
        {
            // The id is saved after Send returns. If building or sending throws, the key stays
            // deleted and no false id is left behind.
            Prefs.SetInt(notificationIdKey, Center.Send(build(), channelId));
        }
        catch (Exception failure)
        {
            Log.Error($"[NOTIFICATIONS] Schedule error: {failure}");
        }
    }

    public void CancelNotification(string notificationIdKey)
    {
        try
        {
            StoredNotification.Cancel(notificationIdKey);
        }
        catch (Exception failure)
        {
            Log.Error($"[NOTIFICATIONS] Cancel error: {failure}");
        }

        // Outside the try block, so the id is forgotten even when cancelling fails.
        Prefs.DeleteKey(notificationIdKey);
    }

    /// <summary>A daily notification, first due the next time the clock reaches the hour.</summary>
    public LocalNotification CreateNotification(string titleKey, string bodyKey, string icon, int hour)
    {
        var today = Time.LocalNow.Date.AddHours(hour);
        // The comparison is strict. For hour 8, a call at 07:30 gives today at 08:00, while one at
        // exactly 08:00 or later gives tomorrow at 08:00.
        var fireTime = today > Time.LocalNow ? today : today.AddDays(1);
        return new LocalNotification(Prefs.GetString(titleKey, "Notification"), Prefs.GetString(bodyKey, "Tap to open"), fireTime)
        {
            RepeatInterval = TimeSpan.FromDays(1),
            SmallIcon = icon,
            LargeIcon = Names.APP_ICON_LARGE,
        };
    }

    /// <summary>No channel opens a screen of its own; the game starts as it always does.</summary>
    public void OpenPopUPAccordingToNotificationChannel(string channel) => Log.Info("[NOTIFICATIONS] Channel: " + channel);

    protected override void Start() => StartRoutine(async () =>
    {
        await WaitReal(2);
        StoreInitialTexts();
        RegisterChannels();
        await WaitReal(1);
        // Subscribed after the channels are registered; OnDestroy unsubscribes, since the
        // notification center would otherwise go on calling a destroyed manager.
        Center.Received += OnReceived;
        await WaitReal(2);
        // The pattern rejects a missing intent as well as a null or empty channel, so an ordinary
        // start does nothing here.
        if (Center.LastIntent is { Channel.Length: > 0 } intent) OpenPopUPAccordingToNotificationChannel(intent.Channel);
    });

    protected override void OnDestroy() => Center.Received -= OnReceived;

    static void StoreInitialTexts()
    {
        // One key answers for the whole table: if it exists, no text is written, and texts changed
        // since the first run are kept.
        if (Prefs.HasKey(Keys.NOTIFICATION_HOROSCOPE_TITLE)) return;
        foreach (var reminder in Reminders)
        {
            Prefs.SetString(reminder.Title.Key, reminder.Title.Text);
            Prefs.SetString(reminder.Body.Key, reminder.Body.Text);
        }
    }

    static void RegisterChannels()
    {
        if (channelsRegistered) return;
        foreach (var reminder in Reminders) Center.RegisterChannel(reminder.Channel);
        channelsRegistered = true;
    }

    void OnReceived(SentNotification received) => StartRoutine(async () =>
    {
        // A notification without a channel is dropped before the wait.
        if (received.Channel.Length == 0) return;
        await WaitReal(1);
        OpenPopUPAccordingToNotificationChannel(received.Channel);
    });

    /// <summary>
    /// One row of the table. Title and Body pair a preference key with the text first stored under
    /// it; CreateNotification later reads the key, not this text.
    /// </summary>
    sealed record Reminder(
        NotificationChannel Channel, int Hour, string Icon, string IdKey, string EnabledKey,
        (string Key, string Text) Title, (string Key, string Text) Body);
}
