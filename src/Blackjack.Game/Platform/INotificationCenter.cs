namespace Blackjack.Game;

public enum NotificationStatus { Unavailable, Unknown, Scheduled, Delivered }

public enum NotificationImportance { Low = 2, Default = 3, High = 4 }

public sealed record NotificationChannel(
    string Id, string Name, string Description, NotificationImportance Importance = NotificationImportance.High);

/// <param name="FireTime">Local time.</param>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}

/// <summary>A notification with the id and the channel that it was sent under.</summary>
public sealed record SentNotification(int Id, string Channel, LocalNotification Notification);

/// <summary>The device's local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>Raised on the main loop when a notification falls due while the game runs.</summary>
    event Action<SentNotification>? Received;

    /// <summary>The notification that the player tapped to open the game, if any.</summary>
    SentNotification? LastIntent { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification and returns its id.</summary>
    int Send(LocalNotification notification, string channelId);

    NotificationStatus StatusOf(int id);

    void Cancel(int id);
}

public static class NotificationCenter
{
    public static INotificationCenter Current => Node.Service<INotificationCenter>();
}
