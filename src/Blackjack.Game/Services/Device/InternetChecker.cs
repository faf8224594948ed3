namespace Blackjack.Game;

/// <summary>Keeps the no-internet popup up, with no way to dismiss it, for as long as the device is offline.</summary>
public sealed class InternetChecker : Node
{
    public float checkInterval = 2;

    protected override void Start() => Every(checkInterval, Check);

    static void Check()
    {
        var panel = UIManager.instance.interNetViewPanel;
        var online = Device.Current.IsReachable;
        if (online != panel.Active) return;

        if (online) panel.Active = false;
        else panel.ShowMessage("OOPS!", Markup.Parse("<color=red><b>No Internet Connection</b></color>\nPlease check your network."));
        panel.okButton.Active = online;
        Log.Info(online ? "Internet Restored: Hiding Panel" : "No Internet: Showing Panel");
    }
}
