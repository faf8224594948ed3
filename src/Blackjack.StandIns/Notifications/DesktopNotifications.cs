namespace Blackjack.StandIns;

/// <summary>Keeps the schedule in a file, and shows a notification in the window when it falls due.</summary>
public sealed class DesktopNotifications : Node, INotificationCenter
{
    readonly NotificationBanner banner = new();
    readonly HashSet<string> channels = [];
    readonly JsonFile<Schedule> file;
    readonly Schedule schedule;

    public DesktopNotifications(string dataFolder)
    {
        file = new(Path.Combine(dataFolder, "notifications.json"));
        schedule = file.Read();
        Fill = Axes.Both;
        Add(banner);
    }

    public event Action<SentNotification>? Received;

    /// <summary>A desktop game that is not running shows no notification to be opened by.</summary>
    public SentNotification? LastIntent => null;

    public IReadOnlyList<SentNotification> Pending => schedule.Pending;

    /// <summary>A schedule of one notification through the file's reader and writer, in memory: see <see cref="JsonFile{T}.Prepare"/>.</summary>
    public static bool Prepare()
    {
        var sample = new LocalNotification("", "", default) { RepeatInterval = TimeSpan.Zero };
        return JsonFile<Schedule>.Prepare(new Schedule { Pending = [new SentNotification(0, "", sample)] });
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public int Send(LocalNotification notification, string channelId)
    {
        if (!channels.Contains(channelId)) throw new ArgumentException($"The channel {channelId} is not registered.");

        // Erasing the preferences loses the ids, after which the game asks for the same notifications again.
        schedule.Pending.RemoveAll(sent => sent.Channel == channelId && sent.Notification == notification);
        schedule.Pending.Add(new SentNotification(++schedule.LastId, channelId, notification));
        file.Write(schedule);
        return schedule.LastId;
    }

    public NotificationStatus StatusOf(int id) =>
        schedule.Pending.Exists(sent => sent.Id == id) ? NotificationStatus.Scheduled
        : banner.Shown?.Id == id ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    public void Cancel(int id)
    {
        if (schedule.Pending.RemoveAll(sent => sent.Id == id) > 0) file.Write(schedule);
    }

    // What fell due while the game was closed is stale news.
    protected override void Start()
    {
        while (TakeDue() != null) continue;
    }

    protected override void Update()
    {
        if (banner.Shown != null || TakeDue() is not { } due) return;
        if (due.Notification.Title.Length > 0) banner.Show(due);
        Received?.Invoke(due);
    }

    /// <summary>Takes one due notification off the schedule, and puts it back for its next time if it repeats.</summary>
    SentNotification? TakeDue()
    {
        foreach (var sent in schedule.Pending)
        {
            var late = Time.LocalNow - sent.Notification.FireTime;
            if (late < TimeSpan.Zero) continue;
            schedule.Pending.Remove(sent);
            if (sent.Notification is { RepeatInterval: { Ticks: > 0 } interval } repeating)
            {
                var next = repeating.FireTime + interval * (Math.Floor(late / interval) + 1);
                schedule.Pending.Add(sent with { Notification = repeating with { FireTime = next } });
            }

            file.Write(schedule);
            return sent;
        }

        return null;
    }

    sealed class Schedule
    {
        public int LastId { get; set; }
        public List<SentNotification> Pending { get; init; } = [];
    }
}
