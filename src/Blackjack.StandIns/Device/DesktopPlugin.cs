/*
 * Serves the game's device calls from the computer, the stage and a toast near the foot of the
 * window. Sharing is turned into an e-mail, which leaves as a mailto address through the device's
 * OpenUrl. Once started, it also polls the connection and passes changes to the callback given to
 * Init.
 */
namespace Blackjack.StandIns;

/// <summary>The device plugin on a desktop: sharing and e-mail go to the mail program.</summary>
public sealed class DesktopPlugin : Node, IDevicePlugin
{
    const double ShortToast = 2, LongToast = 3.5, NetworkCheckInterval = 2;

    readonly Toast toast = new("", Icons.Info);
    readonly IComputer computer;
    Action<string>? onNetworkStatus;

    public DesktopPlugin(IComputer computer)
    {
        this.computer = computer;
        (SortingOrder, Anchor, Y) = (Layer.System, Anchor.Bottom, -Toast.Lift);
        Add(toast);
    }

    public void Init(Action<string> networkStatusCallback) => onNetworkStatus = networkStatusCallback;

    public void ShowToast(string message, int length)
    {
        toast.Message.Text = message;
        // Only a length of 0 is short, at 2 seconds; any other gives 3.5.
        toast.Flash(length == 0 ? ShortToast : LongToast);
    }

    public string GetCountry() => computer.Region;

    public bool IsInternetConnected() => computer.IsOnline;

    public void MinimizeApp() => Stage.Current.RequestMinimize();

    public void QuitApp() => Stage.Current.RequestQuit();

    public void ShareText(string title, string message) => SendEmail("", title, message);

    /// <summary>
    /// Escaping keeps an &amp; in the text from ending its field: "a &amp; b" becomes a%20%26%20b.
    /// </summary>
    public void SendEmail(string address, string subject, string body) => Device.Current.OpenUrl(
        $"mailto:{Uri.EscapeDataString(address).Replace("%40", "@")}"
        + $"?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    protected override void Start()
    {
        // The state at the start is not reported, only later changes; one that comes and goes
        // between two checks is missed.
        var wasOnline = computer.IsOnline;
        Every(NetworkCheckInterval, () =>
        {
            if (computer.IsOnline == wasOnline) return;
            wasOnline = !wasOnline;
            onNetworkStatus?.Invoke(wasOnline ? "true" : "false");
        });
    }
}
