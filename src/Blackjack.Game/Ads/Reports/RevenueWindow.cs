/*
 * Holds the impressions and revenue of one window of time together with the timer that ends it.
 * Restore reads the stored totals, Count adds to them and stores them, and StartCountdown sets the
 * timer going. When the timer completes, the totals and milestone flags are erased and the timer
 * starts again.
 */
using System.Globalization;

namespace Blackjack.Game;

/// <summary>Impressions and revenue over a span of hours. It runs on across restarts, and begins anew when it ends.</summary>
sealed class RevenueWindow : Node
{
    readonly int hours;
    /// <summary>
    /// Built from the hours, so 24 gives pref_total_ads_impresstion_24_hours. The spelling is part
    /// of the key: changing it would leave stored totals unread.
    /// </summary>
    readonly string impressionsKey, revenueKey;
    readonly string[] milestoneKeys;
    readonly Timer timer;

    /// <param name="milestoneKeys">The flags that are erased with the totals.</param>
    public RevenueWindow(int hours, params string[] milestoneKeys)
    {
        (this.hours, this.milestoneKeys) = (hours, milestoneKeys);
        (impressionsKey, revenueKey) = ($"pref_total_ads_impresstion_{hours}_hours", $"pref_total_ads_revenue_{hours}_hours");
        Add(timer = new Timer($"timer{hours}HourAd"));
    }

    public int Impressions { get; private set; }

    /// <summary>In dollars.</summary>
    public double Revenue { get; private set; }

    /// <summary>
    /// Has meaning only after the first Count, since 0 / 0 gives NaN.
    /// </summary>
    public double Ecpm => AppLovinAdController.CalculateEcpm(Revenue, Impressions);

    public void Restore()
    {
        if (int.TryParse(Prefs.GetString(impressionsKey), CultureInfo.InvariantCulture, out var count)) Impressions = count;
        if (double.TryParse(Prefs.GetString(revenueKey), CultureInfo.InvariantCulture, out var revenue)) Revenue = revenue;
    }

    /// <summary>
    /// To be called once, as each call subscribes the handlers again; OnCompleted restarts through
    /// StartTimer for that reason.
    /// </summary>
    public void StartCountdown()
    {
        StartTimer();
        timer.OnTimerResumed += () => Log.Info($"{hours} Hours Timer resumed.");
        timer.OnTimerCompleted += OnCompleted;
    }

    public void Count(double revenue)
    {
        (Impressions, Revenue) = (Impressions + 1, Revenue + revenue);
        Prefs.SetString(impressionsKey, $"{Impressions}");
        Prefs.SetString(revenueKey, $"{Revenue}");
    }

    public void Announce(string milestone) =>
        Firebase_Manager.Instance.AdsDataToSendFirebaseAnalyticsInManyParameter(milestone, $"{Impressions}", $"{Ecpm}", Revenue);

    void StartTimer() => timer.StartTimer(hours * 3600);

    void OnCompleted()
    {
        Log.Info($"{hours} Hours Timer completed.");
        foreach (var key in milestoneKeys.Append(impressionsKey).Append(revenueKey)) Prefs.DeleteKey(key);
        (Impressions, Revenue) = (0, 0);
        StartTimer();
    }
}
