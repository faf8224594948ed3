/*
 * Keeps three repeating daily notifications scheduled, each described by a Reminder that holds its
 * channel, hour, preference keys and icon. CheckNotificationStatusAndCreate walks the three,
 * cancels those switched off and renews those no longer scheduled. Start subscribes OnReceived,
 * which runs the same check after a delivery. The id that the center returns is stored under the
 * reminder's IdKey, and later status checks and cancellations depend on it.
 */
using Keys = Blackjack.Game.Constants.PreferenceKeys;

namespace Blackjack.Game;

/// <summary>The older scheduler. It renews its own three reminders, all without text, whenever a notification arrives.</summary>
public sealed class MobileNotificationManager : Node
{
    const int Signs = 12;

    /// <summary>
    /// The icon is passed as a function, so the selected card back is read when a notification is
    /// built, not when the class is initialized.
    /// </summary>
    static readonly Reminder Horoscope = new(
        "frendle_horoscope_channel", "Horoscope Notification", Hour: 8,
        Keys.DAILY_HOROSCOPE_NOTIFICATION_ID, Keys.DAILY_HOROSCOPE_NOTIFICATION_ENABLED, SignIcon);

    static readonly Reminder Bonus = new(
        "frendle_daily_bonus_channel", "Daily Bonus Notification", Hour: 10,
        Keys.DAILY_BONUS_NOTIFICATION_ID, Keys.DAILY_BONUS_NOTIFICATION_ENABLED, () => "app_icon_bonus");

    static readonly Reminder Challenge = new(
        "frendle_daily_challenge_channel", "Daily Challenge Notification", Hour: 12,
        Keys.DAILY_CHALLENGE_NOTIFICATION_ID, Keys.DAILY_CHALLENGE_NOTIFICATION_ENABLED, () => "app_icon_challenge");

    /// <summary>
    /// Static fields are initialized in textual order, so this array has to stay below the three
    /// reminders or it would hold nulls.
    /// </summary>
    static readonly Reminder[] Reminders = [Horoscope, Bonus, Challenge];

    public static MobileNotificationManager instance => Find<MobileNotificationManager>();

    static INotificationCenter Center => NotificationCenter.Current;

    public void CheckNotificationStatusAndCreate()
    {
        foreach (var reminder in Reminders)
        {
            var status = StoredNotification.Status(reminder.IdKey);
            Log.Info($"notificationStatus : {status}");
            // With no stored setting the default of 1 counts as switched on.
            if (Prefs.GetInt(reminder.EnabledKey, 1) != 1) StoredNotification.Cancel(reminder.IdKey);
            else if (status != NotificationStatus.Scheduled) Renew(reminder, status);
        }
    }

    public void SendNotificationNow()
    {
        Log.Info("SendNotificationNow() called");
        // The copy fires at once and does not repeat. Its id is not stored, so the daily
        // challenge's own id stays in the preferences.
        Center.Send(Build(Challenge) with { FireTime = Time.LocalNow, RepeatInterval = null }, Challenge.ChannelId);
    }

    public void CancelDailyHoroscope() => StoredNotification.Cancel(Horoscope.IdKey);

    protected override void Start()
    {
        Center.Received += OnReceived;
        if (Center.LastIntent is not { } intent) return;
        Log.Info($"id : {intent.Id}");
        Log.Info("channel : " + intent.Channel);
    }

    protected override void OnDestroy() => Center.Received -= OnReceived;

    // The photo card back lies beyond the signs, and takes the first one's icon.
    static string SignIcon()
    {
        var cardBack = Prefs.GetInt(Keys.LAST_SELECTED_CARD_BACK_INDEX);
        // Index 0 gives app_icon_1 and 11 gives app_icon_12; 12 or a negative index gives
        // app_icon_1.
        return cardBack is >= 0 and < Signs ? $"app_icon_{cardBack + 1}" : "app_icon_1";
    }

    static void Renew(Reminder reminder, NotificationStatus status)
    {
        // The old notification has to be cancelled first, because the next line overwrites the
        // only stored id by which it can be reached.
        if (status != NotificationStatus.Unavailable) StoredNotification.Cancel(reminder.IdKey);
        Prefs.SetInt(reminder.IdKey, Center.Send(Build(reminder), reminder.ChannelId));
    }

    static LocalNotification Build(Reminder reminder)
    {
        foreach (var each in Reminders)
            Center.RegisterChannel(new NotificationChannel(each.ChannelId, each.Name, "Generic notifications"));
        // The first firing is on the next calendar day, even if today's hour is still ahead: built
        // at 07:00 on the 5th, the horoscope is due at 08:00 on the 6th.
        return new LocalNotification("", "", Time.LocalNow.Date.AddDays(1).AddHours(reminder.Hour))
        {
            RepeatInterval = TimeSpan.FromDays(1),
            SmallIcon = reminder.Icon(),
            LargeIcon = "app_icon_large",
        };
    }

    void OnReceived(SentNotification received)
    {
        var (id, channel, (title, text, _)) = received;
        Log.Info($"Notification received\nid : {id}\ntitle : {title}\ntext : {text}\nchannel : {channel}");
        CheckNotificationStatusAndCreate();
    }

    sealed record Reminder(string ChannelId, string Name, int Hour, string IdKey, string EnabledKey, Func<string> Icon);
}
