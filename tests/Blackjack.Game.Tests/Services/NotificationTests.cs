/*
 * Follows the three daily reminders from scheduling to display. Each test starts the clock at a
 * chosen hour, lets Schedule place the reminders, then moves time on, restarts or edits
 * preferences, and reads what the driver still holds as pending.
 */
namespace Blackjack.Game.Tests;

public class NotificationTests
{
    static GameDriver StartAt(int hour) =>
        TestGame.Start(TestGame.Options with { StartTime = new DateTimeOffset(2027, 3, 10, hour, 0, 0, TimeSpan.Zero) });

    /// <summary>
    /// The wait gives the scheduling time to finish before anything is counted.
    /// </summary>
    static GameDriver Schedule(GameDriver game)
    {
        InAppNotificationManager.Instance.SafeScheduleNotifications();
        return game.Wait(4.5);
    }

    /// <summary>
    /// An hour that has just struck counts as past: at 10 the bonus moves to the next day, while at
    /// 9 it is still due today.
    /// </summary>
    [Theory]
    [InlineData(9, "11 08:00 View Horoscope", "10 10:00 Daily Bonus Ready", "10 12:00 View Challenge")]
    [InlineData(10, "11 08:00 View Horoscope", "11 10:00 Daily Bonus Ready", "10 12:00 View Challenge")]
    public void Each_reminder_is_first_due_at_its_next_hour(int hour, params string[] expected)
    {
        using var game = Schedule(StartAt(hour));

        var pending = game.PendingNotifications.Select(sent => sent.Notification);
        Assert.Equal(expected, pending.Select(reminder => $"{reminder.FireTime:dd HH:mm} {reminder.Title}"));
    }

    [Fact]
    public void Scheduling_again_renews_only_what_was_cancelled_and_drops_what_was_switched_off()
    {
        using var game = Schedule(StartAt(9)).Restart();
        InAppNotificationManager.Instance.CancelNotification("NOTIFICATION_HOROSCOPE_ID");
        Prefs.SetInt("NOTIFICATION_DAILY_BONUS_ENABLED", 0);

        Schedule(game);

        // The reminder left alone keeps id 3. The cancelled one gets a new id, 4, not its old one.
        Assert.Equal(
            [(3, "ChallengesBlackjack"), (4, "HoroscopeBlackjack")],
            game.PendingNotifications.Select(sent => (sent.Id, sent.Channel)));
        Assert.False(Prefs.HasKey("NOTIFICATION_DAILY_BONUS_ID"));
    }

    /// <summary>
    /// The icon number is the card back index plus one, and index 12 starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(11, "app_icon_12")]
    [InlineData(12, "app_icon_1")]
    public void A_due_reminder_shows_comes_round_again_and_wakes_the_older_scheduler(int cardBack, string icon)
    {
        using var game = Schedule(StartAt(9));
        Prefs.SetInt("LAST_SELECTED_CARD_BACK_INDEX", cardBack);

        // From 9:00 an hour away reaches 10:00, when the bonus is due.
        game.StayInBackground(3600).See("Check here to collect your bonus");

        // ToDictionary throws on a repeated channel, so this also shows that each has one entry.
        var pending = game.PendingNotifications.ToDictionary(sent => sent.Channel, sent => sent.Notification);
        Assert.Equal(new DateTime(2027, 3, 11, 10, 0, 0), pending["BonusBlackjack"].FireTime);
        Assert.Equal(icon, pending["frendle_horoscope_channel"].SmallIcon);

        game.Wait(6).StayInBackground(7200).See("View Challenge");
        Assert.Equal(6, game.PendingNotifications.Count);
    }

    [Fact]
    public void Erased_preferences_do_not_double_the_reminders()
    {
        using var game = Schedule(StartAt(9));
        // The stored ids go too, yet scheduling again must leave three reminders, not six.
        Prefs.DeleteAll();

        Assert.Equal(3, Schedule(game.Restart()).PendingNotifications.Count);
    }

    [Fact]
    public void Reminders_missed_while_the_game_was_closed_are_not_shown_late()
    {
        using var game = Schedule(StartAt(9)).Restart(away: TimeSpan.FromDays(3)).Wait(1);

        Assert.False(game.Logged("Notification received"));
        Assert.Equal(3, game.PendingNotifications.Count(sent => sent.Notification.FireTime > Time.LocalNow));
    }
}
