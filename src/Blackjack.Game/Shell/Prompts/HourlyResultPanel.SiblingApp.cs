/*
 * Decides when the hourly results should open the cross-promotion, and remembers which apps the
 * device has reported as installed. PromoteSiblingApp checks the game count first, so the device
 * is not asked before it matters.
 */
namespace Blackjack.Game;

public sealed partial class HourlyResultPanel
{
    const int GamesBeforePromotion = 5;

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
            Log.Warning("[IsAppInstalled] Safe catch: " + failure.Message);
            // A failed check is stored as not installed, so it is not tried again while the cache
            // lasts.
            return Cache(packageName, false);
        }
    }

    /// <summary>
    /// The assignment's value is the stored flag, so this saves and returns it in one step.
    /// </summary>
    static bool Cache(string pkg, bool value) => appInstallCache[pkg] = value;

    static void PromoteSiblingApp()
    {
        var registry = UIManager.instance;
        // The pattern also rejects a null UIManager. The count must be exactly 5: at 4 or 6
        // nothing opens.
        if (registry is not { completedGameCounter: GamesBeforePromotion, ispreinstall: false }) return;
        if (IsAppInstalled(Settings.Current.SiblingPackageId)) registry.crossPromotionalPanel.Active = true;
    }
}
