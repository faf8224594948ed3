namespace Blackjack.Game;

public sealed partial record Settings
{
    /// <summary>The app store's web site, which lists this game and its sibling.</summary>
    public string StoreUrl { get; init; } = "./";

    /// <summary>Makes a desktop say that it has the sibling app, without which that app is never promoted.</summary>
    public bool SiblingAppInstalled { get; init; }
}
