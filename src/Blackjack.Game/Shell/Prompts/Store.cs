namespace Blackjack.Game;

/// <summary>The ways to an app's store listing.</summary>
public static class Store
{
    /// <summary>Opens this game's listing in the store app.</summary>
    public static void OpenApp() => Device.Current.OpenUrl("market://details?id=" + Settings.Current.PackageId);

    /// <summary>Opens a listing in the browser.</summary>
    public static void OpenPage(string packageId)
    {
        var settings = Settings.Current;
        var detailsPage = settings.Address(packageId == settings.SiblingPackageId ? settings.SiblingStoreUrl : settings.StoreUrl);
        Device.Current.OpenUrl($"{detailsPage}?id={Uri.EscapeDataString(packageId)}");
    }
}
