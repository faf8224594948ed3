/*
 * Appends each event as a line to the analytics report, or drops it while collection is off.
 */
namespace Blackjack.StandIns;

public sealed class FileAnalytics(Stage stage) : IAnalytics
{
    readonly ReportFile file = new(stage, "analytics");
    /// <summary>
    /// Taken once at construction, so it stays the same for this object's lifetime.
    /// </summary>
    readonly long sessionId = stage.Clock.Wall.GetUtcNow().ToUnixTimeSeconds();

    public bool CollectionEnabled { get; set; } = true;

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (CollectionEnabled) file.Write(name, parameters);
    }

    public Task<long> GetSessionId() => Task.FromResult(sessionId);
}
