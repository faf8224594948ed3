namespace Blackjack.Game;

public sealed partial record Settings
{
    public string PackageId { get; init; } = "game.tournament.blackjack";
    public string SiblingPackageId { get; init; } = "com.kestravo.quellbury";
    public string StoreUrl { get; init; } = "pages/store";
    public string SiblingStoreUrl { get; init; } = "pages/sibling-store";
    public string GiftCardTestUrl { get; init; } = "pages/gift-card-test";

    /// <summary>The remote key of the version record.</summary>
    public string AppVersionKey { get; init; } = "AppVersion";

    /// <summary>The ad unit behind each name in the ad reports.</summary>
    public IReadOnlyDictionary<string, string> ReportedAdUnits { get; init; } = new Dictionary<string, string>();
}
