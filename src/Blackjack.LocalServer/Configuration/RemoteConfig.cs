using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blackjack.LocalServer;

/// <summary>
/// The built-in configuration under the keys of remote-config.json in the data folder, where a null takes a key away.
/// In both files, "{server}" stands for the server's address.
/// </summary>
sealed class RemoteConfig
{
    static readonly string BuiltIn = Embedded.Text("default-config.json");

    static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    // The game counts a larger prize as none, since no screen could show it; so does the server, or the two would disagree.
    const decimal LargestPrize = 10_000_000;

    /// <summary>The largest prize that the game can name: ten million dollars, for it names every prize in rupees.</summary>
    public const int LargestPrizeInRupees = 900_000_000;

    readonly JsonObject defaults, overrides = [];

    public RemoteConfig(ServerOptions options, string serverUrl)
    {
        defaults = Parse(BuiltIn);
        var path = Path.Combine(options.DataFolder, "remote-config.json");
        try
        {
            if (File.Exists(path)) overrides = Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            options.Complain($"The local server ignores {path}: {failure.Message}");
        }

        JsonObject Parse(string text) =>
            JsonNode.Parse(text.Replace("{server}", serverUrl), documentOptions: Lenient) as JsonObject
            ?? throw new JsonException("It must hold one JSON object.");
    }

    /// <summary>The game shows prizes as coins, and nothing can be withdrawn.</summary>
    public bool IsCoinOnly => (overrides["CoinOnlyMode"] ?? defaults["CoinOnlyMode"])?.ToString() == "true";

    /// <summary>
    /// The limits that the game shows, in rupees or dollars. As the game reads them, an end that is not a number from a
    /// tenth of a cent (or a whole rupee) to the largest prize takes the built-in one, and so do both ends when the least is
    /// above the most.
    /// </summary>
    public (decimal Least, decimal Most) WithdrawalLimits(Currency currency)
    {
        var region = currency == Currency.Rupee ? "india" : "us";
        var (builtInLeast, builtInMost) = (Limit(defaults, "min") ?? 0, Limit(defaults, "max") ?? 0);
        var (least, most) = (Limit(overrides, "min") ?? builtInLeast, Limit(overrides, "max") ?? builtInMost);
        return least <= most ? (least, most) : (builtInLeast, builtInMost);

        decimal? Limit(JsonObject config, string end)
        {
            try
            {
                var limits = config.ContainsKey("Error_messages") ? Record(config["Error_messages"])?["amountLimit"] : null;
                var named = limits?[region]?[end]?.ToString();
                if (!decimal.TryParse(named, NumberStyles.Float, CultureInfo.InvariantCulture, out var limit)) return null;
                if (currency == Currency.Rupee) limit = decimal.Truncate(limit);
                return limit >= (currency == Currency.Rupee ? 1 : 0.001m) && limit <= LargestPrize ? limit : null;
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// What the configuration that the game is sent promises the player for a tutorial step, in paise or cents; nothing
    /// for the hourly step, or where it names no prize.
    /// </summary>
    public long TutorialPrize(int step, Currency currency)
    {
        var tier = step switch { 1 => "first_single", 2 => "second_single", 3 => "third_single", _ => null };
        var key = "tutorial_tournament_prices";
        try
        {
            var tiers = Record(overrides.ContainsKey(key) ? overrides[key] : defaults[key]);
            var named = tier == null ? null : tiers?[tier]?["user_win_price"]?[currency == Currency.Rupee ? "IN" : "USA"];

            // A number or its text, as the game reads it.
            return decimal.TryParse(named?.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var prize)
                && prize is > 0 and <= LargestPrize
                    ? (long)Math.Round(prize * 100)
                    : 0;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return 0;
        }
    }

    /// <summary>A record may be given as nested JSON or as its text.</summary>
    static JsonNode? Record(JsonNode? value) => JsonNode.Parse(value?.ToString() ?? "null");

    public Reply ToReply() =>
        Reply.Json(overrides.UnionBy(defaults, entry => entry.Key).Where(entry => entry.Value != null).ToDictionary());
}
