namespace Blackjack.LocalServer;

/// <summary>Two lookup services, which disagree on what "country" holds.</summary>
static class Geolocation
{
    public static bool IsCountryCode(string text) => text.Length == 2 && text.All(char.IsAsciiLetter);

    public static Reply NameAndCode(Call call) => Reply.Json(new { country = NameOf(Code(call)), countryCode = Code(call) });

    public static Reply CodeOnly(Call call) => Reply.Json(new { country = Code(call) });

    static string Code(Call call) => call.Options.Country is { } code && IsCountryCode(code) ? code.ToUpperInvariant() : "US";

    /// <summary>The game decides by the code and never shows the name, so elsewhere the code will do.</summary>
    static string NameOf(string code) => code switch
    {
        "US" => "United States",
        "IN" => "India",
        "GB" => "United Kingdom",
        "DE" => "Germany",
        _ => code,
    };
}
