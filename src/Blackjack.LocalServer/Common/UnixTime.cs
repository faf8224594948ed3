/*
 * Names common spans in milliseconds and writes a moment as UTC text: 0 becomes
 * 1970-01-01T00:00:00.000Z.
 */
using System.Globalization;

namespace Blackjack.LocalServer;

/// <summary>Spans and moments in milliseconds.</summary>
static class UnixTime
{
    public const long Second = 1000, Minute = 60 * Second, Hour = 60 * Minute, Day = 24 * Hour;

    public static string Iso(long moment) =>
        DateTimeOffset.FromUnixTimeMilliseconds(moment).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
}
