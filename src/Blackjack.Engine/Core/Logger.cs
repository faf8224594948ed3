/*
 * Passes log messages to whoever subscribes to a logger's event, with static shortcuts that write
 * to the current stage's logger. Nothing is stored, so an entry written without a subscriber is
 * lost.
 */
namespace Blackjack.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message);

public sealed class Logger
{
    /// <summary>While off, only exceptions get through.</summary>
    public bool Enabled { get; set; } = true;

    public event Action<LogEntry>? Written;

    public void Write(LogLevel level, string message)
    {
        // Handlers run on the writer's thread, before Write returns.
        if (Enabled || level == LogLevel.Exception) Written?.Invoke(new LogEntry(level, message));
    }
}

/// <summary>The running stage's log.</summary>
public static class Log
{
    public static void Info(string message) => Stage.Current.Logger.Write(LogLevel.Info, message);

    public static void Warning(string message) => Stage.Current.Logger.Write(LogLevel.Warning, message);

    public static void Error(string message) => Stage.Current.Logger.Write(LogLevel.Error, message);
}
