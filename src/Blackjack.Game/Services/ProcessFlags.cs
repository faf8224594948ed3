namespace Blackjack.Game;

/// <summary>What the services have done once in this run. Their managers are rebuilt with the scene; this is not.</summary>
public sealed class ProcessFlags : Node
{
    public bool ServicesInitialized { get; set; }
    public bool ChannelsRegistered { get; set; }
    public Dictionary<string, bool> InstalledApps { get; } = [];
}
