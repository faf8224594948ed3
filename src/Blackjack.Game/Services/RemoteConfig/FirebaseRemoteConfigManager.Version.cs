/*
 * Decides whether to prompt for an update and whether the player may put it off. DisplayData sets
 * the client's version and reads appVersion before it calls OfferUpdate. Versions are compared
 * there as arrays of parts, not through ConvertVersion's single number.
 */
namespace Blackjack.Game;

public sealed partial class FirebaseRemoteConfigManager
{
    public string APP_VERSION_VALUE_BY_CLIENT { get; private set; } = "";

    /// <summary>A version as one number, two digits to a part: 1.2.3 is 10203. An unreadable one is 0.</summary>
    public static int ConvertVersion(string? version) => PartsOf(version).Aggregate(0, (value, part) => value * 100 + part);

    static int[] PartsOf(string? version)
    {
        if (string.IsNullOrEmpty(version))
        {
            Log.Error("ConvertVersion failed: version is NULL or EMPTY");
            return [];
        }

        if (!VersionText.TryParse(version, out var parts, out var badPart))
            Log.Error($"ConvertVersion failed for part: {badPart} in {version}");
        // The parts are empty when parsing failed, and Compare then counts each as 0.
        return parts;
    }

    void OfferUpdate()
    {
        if (appVersion == null) return;
        var client = PartsOf(APP_VERSION_VALUE_BY_CLIENT);
        if (VersionText.Compare(client, PartsOf(appVersion.CurrentAppVersion)) >= 0) return;

        var popup = UI.updatePopupPanel;
        // With client 1.2.0, current 1.3 and forced 1.2, the prompt appears without its later
        // button, because 1.2.0 equals 1.2.
        var isForced = isForceUpdate && VersionText.Compare(client, PartsOf(appVersion.ForceUpdateVersion)) <= 0;
        popup.laterBtn.Active = !isForced;
        popup.updatebtn.Active = true;
        popup.messageText.Text = current_string;
        popup.Active = true;
    }
}
