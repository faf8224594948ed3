namespace Blackjack.Game;

/// <summary>Keeps the no-internet popup up, with no way to dismiss it, for as long as the device is offline.</summary>
public sealed class InternetChecker : Node
{
    const double checkInterval = 2;
    const string OfflineMessage = "<color=red><b>No Internet Connection</b></color>\nPlease check your network.";

    protected override void Start() => Every(checkInterval, Check);

    static void Check()
    {
        var panel = UI.interNetViewPanel;
        var online = Device.Current.IsReachable;
        if (online && panel.Active)
        {
            panel.Active = false;
            panel.okButton.Active = true;
            Log.Info("Internet Restored: Hiding Panel");
        }
        else if (!online && !panel.Active)
        {
            panel.ShowMessage("OOPS!", Markup.Parse(OfflineMessage));
            panel.okButton.Active = false;
            Log.Info("No Internet: Showing Panel");
        }
    }
}
