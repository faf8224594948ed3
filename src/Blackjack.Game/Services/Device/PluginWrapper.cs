/*
 * Passes the game's requests to the device plugin and the plugin's network reports back to the
 * game. Awake fetches and initialises the plugin; until that succeeds the field stays null, and
 * requests are logged as failed. Requests without an answer go through Tell, which holds the null
 * check and the catch, and those with one go through Ask, which wraps Tell and supplies a
 * fallback. Network reports arrive in networkStatusCallback and go on to the event's listeners.
 */
using System.Runtime.CompilerServices;

namespace Blackjack.Game;

public delegate void OnInternetStatusChanged(bool connected);

/// <summary>The bridge to the device plugin. No call throws: one that fails is logged and gives its default.</summary>
public sealed class PluginWrapper : Node
{
    IDevicePlugin? plugin;
    OnInternetStatusChanged? statusListeners;

    /// <summary>
    /// The static event stores its listeners in the node's own field, so subscribing and
    /// unsubscribing both need the node to be findable.
    /// </summary>
    public static event OnInternetStatusChanged InternetStatusChanged
    {
        add => instance.statusListeners += value;
        remove => instance.statusListeners -= value;
    }

    public static PluginWrapper instance => Find<PluginWrapper>();

    public bool pluginInitialized => plugin != null;

    public void ShowToast(string message, int length) => Tell(device => device.ShowToast(message, length));

    public string GetCountry() => Ask(device => device.GetCountry(), fallback: "IN");

    /// <summary>
    /// The fallback is true, so a missing or failing plugin reads as online and does not by itself
    /// report a lost connection.
    /// </summary>
    public bool IsInternetAvailable() => Ask(device => device.IsInternetConnected(), fallback: true);

    public void MinimizeApp() => Tell(device => device.MinimizeApp());

    public void QuiteApp() => Tell(device => device.QuitApp());

    public void ShareText(string title, string message) => Tell(device => device.ShareText(title, message));

    public void sendEmail(string mailAddress, string subject, string body) =>
        Tell(device => device.SendEmail(mailAddress, subject, body));

    public void networkStatusCallback(string status)
    {
        // The match is exact: "true" means connected, while "True", an empty text or null means
        // disconnected.
        var connected = status == "true";
        Log.Info("NET STATUS => " + (connected ? "Connected" : "Disconnected"));
        if (statusListeners != null) statusListeners(connected);
        else Log.Warning("InternetStatusChanged event has no listeners.");
    }

    protected override void Awake()
    {
        Log.Info("<color=cyan>Initializing Android plugin (SAFE)...</color>");
        try
        {
            var found = Service<IDevicePlugin>();
            found.Init(networkStatusCallback);
            // Assigned after Init has returned, so that pluginInitialized stays false and requests
            // take their fallbacks if Init throws.
            plugin = found;
            Log.Info("<color=green>Android Plugin Initialized Successfully ✔</color>");
        }
        catch (Exception failure)
        {
            Log.Error("Plugin Initialization FAILED: " + failure.Message);
        }
    }

    T Ask<T>(Func<IDevicePlugin, T> question, T fallback, [CallerMemberName] string operation = "")
    {
        var answer = fallback;
        // The name is handed on explicitly. Left out, Tell would be given "Ask" as its caller, and
        // the log would not say whether GetCountry or IsInternetAvailable failed. If the question
        // throws, the assignment does not happen and the fallback stands.
        Tell(device => answer = question(device), operation);
        return answer;
    }

    void Tell(Action<IDevicePlugin> call, [CallerMemberName] string operation = "")
    {
        try
        {
            if (plugin != null) call(plugin);
            else Log.Error($"<color=red>{operation} FAILED → plugin is NULL. Plugin not initialized.</color>");
        }
        catch (Exception failure)
        {
            Log.Error($"{operation} ERROR: {failure.Message}");
        }
    }
}
