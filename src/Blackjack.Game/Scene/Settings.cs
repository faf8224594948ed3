namespace Blackjack.Game;

/// <summary>Every address, id and key. The defaults work as they are; settings.json in the data folder overrides them.</summary>
public sealed partial record Settings
{
    public static Settings Current => Node.Service<Settings>();

    public static string AppVersion { get; } = typeof(Settings).Assembly.GetName().Version!.ToString(3);

    public string ProductName { get; init; } = "Tournament Blackjack";
    public string PackageId { get; init; } = "game.tournament.blackjack";
    public string SiblingPackageId { get; init; } = "com.kestravo.quellbury";
    public string SupportEmail { get; init; } = "support@example.com";
    public string GoogleWebClientId { get; init; } = "demo-client";

    /// <summary>The remote key of the version record.</summary>
    public string AppVersionKey { get; init; } = "AppVersion";

    public bool Log { get; init; } = true;
    public bool ErasePreferencesOnStart { get; init; }

    /// <summary>Off by default: the card's buttons reach the server, but no table or ranking follows from them.</summary>
    public bool ShowQuickHourly { get; init; }

    /// <summary>Makes a desktop say that it has the sibling app, without which that app is never promoted.</summary>
    public bool SiblingAppInstalled { get; init; }
}
