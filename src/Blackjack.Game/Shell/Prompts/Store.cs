namespace Blackjack.Game;

/// <summary>The ways to an app's store listing.</summary>
public static class Store
{
    /// <summary>Opens this game's listing in the store app.</summary>
    public static void OpenApp() => Device.Current.OpenUrl("market://details?id=" + Settings.Current.PackageId);

    /// <summary>Opens a listing in the browser.</summary>
    public static void OpenPage(string packageId) => Device.Current.OpenUrl(PageOf(packageId));

    public static string PageOf(string packageId)
    {
        var site = Settings.Current.Address(Settings.Current.StoreUrl).TrimEnd('/');
        return $"{site}/store/apps/details?id={Uri.EscapeDataString(packageId)}";
    }
}
