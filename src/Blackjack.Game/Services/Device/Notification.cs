/*
 * Keeps four toasts in one column at the bottom of the screen, with a show-or-hide method for
 * each. The methods share Set, which either flashes the toast for a given time or deactivates it
 * at once.
 */
namespace Blackjack.Game;

/// <summary>The game's own short notices, which flash up and hide themselves.</summary>
public sealed class Notification : Node
{
    /// <summary>
    /// The float constant 2 widens to double exactly, so the three timed notices last 2 seconds.
    /// </summary>
    const double hide_time = Constants.GameSettings.notificationHideTime;

    readonly Toast noHintAvailable = new("No hint available", Icons.Question);
    readonly Toast nothingToShuffle = new("Nothing to shuffle", Icons.Refresh);
    readonly Toast adsNotAvailable = new("Ads not available", Icons.Video);
    readonly Toast noNetworkConnection = new("No network connection", Icons.Offline);

    public Notification()
    {
        (SortingOrder, Anchor, Y) = (Layer.Message, Anchor.Bottom, -Toast.Lift);
        Add(new Column(Theme.Gap) { noHintAvailable, nothingToShuffle, adsNotAvailable, noNetworkConnection });
    }

    public static Notification instance => Find<Notification>();

    /// <summary>The one notice that stays until it is hidden.</summary>
    public void ShowHideNoHintAvailable(bool isToShow) => Set(noHintAvailable, isToShow, double.PositiveInfinity);

    public void ShowHideNothingToShuffle(bool isToShow) => Set(nothingToShuffle, isToShow, hide_time);

    public void ShowHideAdsNotAvailable(bool isToShow) => Set(adsNotAvailable, isToShow, hide_time);

    public void ShowHideNoNetworkConnection(bool isToShow) => Set(noNetworkConnection, isToShow, hide_time);

    /// <summary>
    /// The duration matters just when showing; hiding ignores it. An infinite duration means that
    /// the toast stays until a call with false deactivates it.
    /// </summary>
    static void Set(Toast notice, bool isToShow, double seconds)
    {
        if (isToShow) notice.Flash(seconds);
        else notice.Active = false;
    }
}
