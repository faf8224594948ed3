namespace Blackjack.LocalServer;

sealed record Player
{
    public const int StartingCoins = 5000, AvatarCount = 12, LongestName = 64;

    /// <summary>More than fair play ever reaches: a balance beyond it can only be spoilt, and is refused.</summary>
    public const int LargestBalance = 1_000_000_000;

    public required string Id { get; init; }
    public required string DeviceId { get; init; }

    /// <summary>A guest has none, and is known by the device.</summary>
    public string? Email { get; init; }

    public required string Name { get; init; }
    public int Avatar { get; init; }
    public string Picture { get; init; } = "";
    public required string Country { get; init; }
    public required string CountryCode { get; init; }
    public int Coins { get; init; } = StartingCoins;

    /// <summary>The wallet, in paise or cents.</summary>
    public long Cash { get; init; }

    public int TutorialSteps { get; init; }
    public long CreatedAt { get; init; }

    public Currency Currency => CountryCode == "IN" ? Currency.Rupee : Currency.Dollar;
    public string LoginType => Email == null ? "Guest" : "Google";

    public static Player? Find(Database db, string id) => db.First<Player>("SELECT * FROM Players WHERE Id = @id", new { id });
}
