/*
 * Answers both lookups from the configured country alone, falling back to US when it is null or
 * not two ASCII letters.
 */
namespace Blackjack.LocalServer;

/// <summary>Two lookup services, which disagree on what "country" holds.</summary>
static class Geolocation
{
    /// <summary>
    /// Each line is a two-letter code, one separator character and the name; a repeated code would
    /// throw when the class is first used.
    /// </summary>
    static readonly Dictionary<string, string> Names = Embedded.Text("countries.txt")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .ToDictionary(line => line[..2], line => line[3..]);

    public static bool IsCountryCode(string text) => text.Length == 2 && text.All(char.IsAsciiLetter);

    public static Reply NameAndCode(Call call)
    {
        var code = Code(call);
        return Reply.Json(new { country = Names.GetValueOrDefault(code, code), countryCode = code });
    }

    public static Reply CodeOnly(Call call) => Reply.Json(new { country = Code(call) });

    static string Code(Call call) => call.Options.Country is { } code && IsCountryCode(code) ? code.ToUpperInvariant() : "US";
}
