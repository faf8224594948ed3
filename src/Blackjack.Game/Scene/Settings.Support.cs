namespace Blackjack.Game;

public sealed partial record Settings
{
    public string ProductName { get; init; } = "Tournament Blackjack";
    public string SupportEmail { get; init; } = "support@example.com";

    /// <summary>The site that the policy pages lie under, ending in "/".</summary>
    public string PolicySiteUrl { get; init; } = "pages/";
}
