/*
 * Opens the cross-promotion panel when the sibling app is installed. PromoteSiblingApp checks the
 * game count and the preinstall flag first, so the install lookup and its cache are reached only
 * when both fit.
 */
namespace Blackjack.Game;

public sealed partial class HourlyResultPanel
{
    static Dictionary<string, bool> appInstallCache => Find<ProcessFlags>().InstalledApps;

    /// <summary>The device is asked about each app once in a run.</summary>
    public static bool IsAppInstalled(string packageName)
    {
        if (appInstallCache.TryGetValue(packageName, out var installed)) return installed;
        try
        {
            return Cache(packageName, Device.Current.IsAppInstalled(packageName));
        }
        catch (Exception failure)
        {
            // A failed query is stored as not installed, so it isn't tried again.
            Log.Warning("[IsAppInstalled] Safe catch: " + failure.Message);
            return Cache(packageName, false);
        }
    }

    static bool Cache(string pkg, bool value) => appInstallCache[pkg] = value;

    static void PromoteSiblingApp()
    {
        // The count has to equal the constant; one game more or fewer shows nothing.
        if (UI is not { completedGameCounter: ApiManager.GamesForPromotion, ispreinstall: false }) return;
        if (IsAppInstalled(Settings.Current.SiblingPackageId)) UI.crossPromotionalPanel.Active = true;
    }
}
