namespace Blackjack.Game;

/// <summary>Ticks once a second towards a time that the server gave, also while its owner is hidden.</summary>
public sealed class ServerCountdown(Node owner, Action<TimeSpan> tick, Action ended)
{
    public const string TimeUp = "00:00:00";

    Routine? running;

    /// <summary>Whole days count as hours.</summary>
    public static string Format(TimeSpan left) => $"{(int)left.TotalHours:D2}h:{left.Minutes:D2}m:{left.Seconds:D2}s";

    public void Start(long endMillis, long currentMillis)
    {
        running?.Stop();
        running = owner.Run(async () =>
        {
            var end = DateTime.UnixEpoch.AddMilliseconds(endMillis);
            while (currentMillis < endMillis && Time.UtcNow < end)
            {
                tick(end - Time.UtcNow);
                await Node.WaitReal(1);
            }

            ended();
        });
    }
}
