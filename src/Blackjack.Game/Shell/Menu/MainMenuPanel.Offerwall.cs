/*
 * Decides whether the offerwall is open by adding the configured days to the account's creation
 * date. CheckReturnDay sets the flag and picks a fixed notice or a live countdown, and the
 * countdown opens the wall itself when it ends. Both take their wording from UnlockNotice.
 */
using System.Globalization;

namespace Blackjack.Game;

// The offerwall opens a number of days after the account was made.
public sealed partial class MainMenuPanel
{
    const string OpenCountKey = "OfferwallopenCount";

    Routine? unlockCountdown;

    public int OfferwallopenCount
    {
        get => Prefs.GetInt(OpenCountKey);
        set => Prefs.SetInt(OpenCountKey, value);
    }

    /// <summary>
    /// The order of the cases counts. 2.3 days round up to "3 Days", exactly one day is "1 Day", 23
    /// hours 5 minutes give "23h:05m", and 45 seconds give "0m:45s".
    /// </summary>
    public static string UnlockNotice(TimeSpan remaining) => remaining switch
    {
        { TotalDays: > 1 } => $"Unlocks in {Math.Ceiling(remaining.TotalDays)} Days",
        { TotalDays: 1 } => "Unlocks in 1 Day",
        { Hours: > 0 } => $"Unlocks in {remaining.Hours}h:{remaining.Minutes:D2}m",
        _ => $"Unlocks in {remaining.Minutes}m:{remaining.Seconds:D2}s",
    };

    public void CheckReturnDay()
    {
        var installed = oferWallPanel.InstallDate;
        if (!DateTimeOffset.TryParse(installed, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var created))
        {
            Log.Info("Invalid date: " + installed);
            return;
        }

        // An account made 30 hours ago, with 3 days to wait, has 1.75 days left and reads "Unlocks
        // in 2 Days".
        var remaining = created.UtcDateTime - Time.UtcNow + TimeSpan.FromDays(Remote.Offerwall_Days);
        oferWallPanel.IsOfferwallOpenby_Day = remaining <= TimeSpan.Zero;
        if (!OferWallPanel.IsOffered) return;

        // Otherwise a second check would leave two countdowns writing to the same label.
        unlockCountdown?.Stop();
        if (oferWallPanel.IsOfferwallOpenby_Day) oferWallPanel.ComingsoonTxt.Active = false;
        else if (remaining.TotalDays >= 1) oferWallPanel.ComingsoonTxt.Text = UnlockNotice(remaining);
        else unlockCountdown = StartRoutine(() => LiveCountdown(Time.UtcNow + remaining));
    }

    async Task LiveCountdown(DateTime unlockDateTime)
    {
        // Measured against the clock, so late waits do not add up to a late opening.
        while (Time.UtcNow < unlockDateTime)
        {
            oferWallPanel.ComingsoonTxt.Text = UnlockNotice(unlockDateTime - Time.UtcNow);
            await Wait(1);
        }

        oferWallPanel.IsOfferwallOpenby_Day = true;
        oferWallPanel.ComingsoonTxt.Active = false;
        oferWallPanel.SetofferwallData();
    }

    async Task EnableOfferwallHand()
    {
        await Wait(1);
        // Tested after the wait, so a visit made within that second already counts.
        oferWallPanel.SetactiveHand(
            !GamePlay.InTutorial && OfferwallopenCount <= 0 && OferWallPanel.IsOffered && !OferWallPanel.WasVisited);
    }
}
