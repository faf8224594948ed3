namespace Blackjack.Game;

public sealed partial class UserManager
{
    static readonly Dictionary<string, string> countryCodeToName = ReadCountries().ToDictionary();

    /// <summary>The English name for a two-letter code, or the code itself in capitals.</summary>
    public static string GetCountryName(string code) =>
        countryCodeToName.GetValueOrDefault(code.ToUpperInvariant(), code.ToUpperInvariant());

    static IEnumerable<(string Code, string Name)> ReadCountries()
    {
        using var file = new StreamReader(typeof(UserManager).Assembly.GetManifestResourceStream("countries.txt")!);
        while (file.ReadLine()?.Split(' ', 2) is [var code, var name]) yield return (code, name);
    }
}
