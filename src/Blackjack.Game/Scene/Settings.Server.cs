namespace Blackjack.Game;

public sealed partial record Settings
{
    /// <summary>Play against <see cref="StagingApiUrl"/> instead of the server that the remote configuration names.</summary>
    public bool UseStagingServer { get; init; }
    public string StagingApiUrl { get; init; } = "./";

    public string SiblingServerUrl { get; init; } = "sibling/";
    public string GoogleWebClientId { get; init; } = "demo-client";
}
