namespace Blackjack.Game;

/// <summary>The one client of the game server. It outlives scene reloads. Nothing is queued, cached or retried.</summary>
public sealed partial class ApiManager : Node
{
    /// <summary>The server's base address, ending in "/".</summary>
    public string api_URL = "";

    /// <summary>Coin-only mode: cash is shown as coins, and cannot be withdrawn.</summary>
    public bool isofflineGame;

    public static ApiManager instance => Find<ApiManager>();

    static bool isTestLocalServer => Settings.Current.UseStagingServer;

    /// <summary>Takes the server's address from the remote configuration and, unless the server is closed, logs in.</summary>
    public void SetURL()
    {
        api_URL = isTestLocalServer ? Settings.Current.Address(Settings.Current.StagingApiUrl) : Remote.live_API;
        if (Remote.is_server_maintenance) UI.loginPanel.Active = true;
        else User.Run(User.AutoLogin);
    }
}
