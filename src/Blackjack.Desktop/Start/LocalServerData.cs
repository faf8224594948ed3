using Blackjack.LocalServer;

namespace Blackjack.Desktop;

/// <summary>What the local server found in the data folder; nothing when the game plays against another server.</summary>
sealed class LocalServerData(ServerHost? server) : ILocalData
{
    public string? KeptAsideAs => server?.SetAsideDatabase;

    public bool IsNewer => server?.FoundNewerDatabase == true;
}
