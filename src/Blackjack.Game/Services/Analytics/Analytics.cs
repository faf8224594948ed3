/*
 * Send converts each value to a long, a double or text and passes the event to the service that
 * Node supplies. The user's id and name are read from Account at each use, so they follow a change
 * of login. Describe prints the values as they were given, before any conversion.
 */
namespace Blackjack.Game;

/// <summary>The way from the game's values to the analytics service's three parameter types.</summary>
public static class Analytics
{
    public const string Unknown = "unknown";

    public static IAnalytics Current => Node.Service<IAnalytics>();

    public static string UserId => OrUnknown(Account._id);

    public static string UserName => OrUnknown(Account.user_name);

    public static (string, object) User => ("user_id", UserId);

    public static void Send(string eventName, params IEnumerable<(string Name, object Value)> data) =>
        Current.LogEvent(eventName, [.. data.Select(entry => (entry.Name, Typed(entry.Value)))]);

    /// <summary>The parameters as "name: value", for the log.</summary>
    public static string Describe(IEnumerable<(string Name, object Value)> data, string separator) =>
        string.Join(separator, data.Select(entry => $"{entry.Name}: {entry.Value}"));

    static string OrUnknown(string text) => text.Length > 0 ? text : Unknown;

    /// <summary>
    /// True goes as 1 and an int of 5 as 5L. Whatever has no case of its own becomes text, and null
    /// becomes empty text.
    /// </summary>
    static object Typed(object value) => value switch
    {
        bool flag => flag ? 1L : 0L,
        int number => (long)number,
        float number => (double)number,
        long or double => value,
        _ => $"{value}",
    };
}
