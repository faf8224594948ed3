using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Blackjack.LocalServer;

/// <summary>A request's form fields and path values. Every reader refuses what it cannot use, naming the field.</summary>
sealed partial class Fields(IFormCollection form, RouteValueDictionary path)
{
    const int LongestText = 254;

    /// <summary>The game sends its form in the body even with GET.</summary>
    public static async Task<Fields> Read(HttpRequest request)
    {
        try
        {
            var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
            return new Fields(form, request.RouteValues);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or NotSupportedException)
        {
            var status = (failure as BadHttpRequestException)?.StatusCode ?? 400;
            throw new Refusal(status, "The form is too large or cannot be read.");
        }
    }

    /// <summary>Empty when the field is missing, or holds the game's word for having no value.</summary>
    public string Optional(string name, int longest = LongestText) =>
        Raw(name, longest) is var text and not "unknown" ? text : "";

    public string Text(string name, int longest = LongestText) =>
        Raw(name, longest) is { Length: > 0 } text ? text : throw Bad(name, "is missing");

    public bool Flag(string name) => Optional(name) == "true";

    public int Integer(string name, int least, int most) =>
        int.TryParse(Text(name), CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw Bad(name, $"must be a whole number from {least} to {most}");

    public decimal Number(string name, int most) =>
        decimal.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number >= 0 && number <= most
            ? number
            : throw Bad(name, $"must be a number from 0 to {most}");

    /// <summary>An address is shown in the history, so one that would reorder itself on screen is none.</summary>
    public string Email(string name) => Optional(name) is var text && EmailPattern().IsMatch(text)
        && !text.Any(IsDirectionControl)
        ? text
        : throw new Refusal(400, "Please enter a valid e-mail address.");

    public string CountryCode(string name) => Text(name) is var code && Geolocation.IsCountryCode(code)
        ? code.ToUpperInvariant()
        : throw Bad(name, "must be two letters");

    /// <summary>
    /// A name is shown beside others, so it loses the characters that would reorder it, or what follows it, on screen.
    /// </summary>
    public string Name(string name, int longest) =>
        Shown(Raw(name, longest)) is { Length: > 0 } text ? text : throw Bad(name, "is missing");

    public string OptionalName(string name, int longest) => Shown(Optional(name, longest));

    string Raw(string name, int longest)
    {
        // Joined, the copies would make a value that neither of them is.
        if (form[name].Count > 1) throw Bad(name, "is sent more than once");
        var text = (path[name] as string ?? form[name].ToString()).Trim();
        if (text.Length > longest) throw Bad(name, $"must be at most {longest} characters long");
        return text.Any(char.IsControl) ? throw Bad(name, "must be plain text") : text;
    }

    static Refusal Bad(string name, string problem) => new(400, $"{name} {problem}.");

    static string Shown(string text) => string.Concat(text.Where(c => !IsDirectionControl(c))).Trim();

    static bool IsDirectionControl(char c) => c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E')
        or (>= '\u2066' and <= '\u2069');

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$")]
    private static partial Regex EmailPattern();
}
