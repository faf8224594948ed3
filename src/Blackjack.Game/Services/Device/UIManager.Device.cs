namespace Blackjack.Game;

public sealed partial class UIManager
{
    /// <summary>The device's advertising id; empty until it is read, and where there is none.</summary>
    public string GoogleAdsIDentyfyer = "";

    public bool IsAppInstalled(string packageName)
    {
        try
        {
            return Device.Current.IsAppInstalled(packageName);
        }
        catch (Exception)
        {
            return false;
        }
    }

    public async Task GetAdId(Action<string?> callback)
    {
        string? id = null;
        try
        {
            id = Device.Current.AdvertisingId;
        }
        catch (Exception failure)
        {
            Log.Error("GoogleAdID ERROR: " + failure);
        }

        callback(id);
        await NextFrame();
    }

    /// <summary>The start-up's look at the device: the sibling app and the advertising id.</summary>
    void ReadDevice()
    {
        var installed = IsAppInstalled(Settings.Current.SiblingPackageId);
        Log.Info(installed ? "Tovan Installed============= " : "Tovan Not Installed============= ");
        StartRoutine(() => GetAdId(id =>
        {
            Log.Info("Google Advertising ID ============= " + id);
            GoogleAdsIDentyfyer = id ?? "";
            if (string.IsNullOrEmpty(id)) Log.Warning("Ad ID unavailable – user disabled tracking or Play Services missing.");
        }));
    }
}
