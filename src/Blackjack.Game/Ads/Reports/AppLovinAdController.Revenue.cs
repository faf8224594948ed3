/*
 * Counts ad revenue and announces to analytics when it passes a milestone. Start restores the
 * stored totals and starts the timers, and Update takes each waiting payment from the queue and
 * adds it to the totals. After each payment the milestones are checked, and keys in Prefs remember
 * which were sent, so that a restart does not send them again. When a timer completes, its totals
 * and keys are erased and a new window begins.
 */
namespace Blackjack.Game;

// Milestones of ad revenue: by eCPM over 48 hours everywhere, and by total over 24 hours in India.
public sealed partial class AppLovinAdController
{
    const string PREF_TOTAL_ADS_IMPRESSTION_24_HOURS = "pref_total_ads_impresstion_24_hours";
    const string PREF_TOTAL_ADS_IMPRESSTION_48_HOURS = "pref_total_ads_impresstion_48_hours";
    const string PREF_TOTAL_ADS_REVENUE_24_HOURS = "pref_total_ads_revenue_24_hours";
    const string PREF_TOTAL_ADS_REVENUE_48_HOURS = "pref_total_ads_revenue_48_hours";
    const string PREF_FIRST_SESSION_ECPM_SEND_48_HOURS = "pref_first_session_ecpm_send_48_hours";

    /// <summary>
    /// Must stay sorted from the highest amount down: the search takes the first match, and index 0
    /// is treated as the top milestone.
    /// </summary>
    static readonly (double Dollars, string Event, string SentKey)[] RevenueMilestones =
    [
        (0.10, "User_Adrev_0.10$", "pref_first_session_ecpm_send_24_hours_010"),
        (0.05, "User_Adrev_0.05$", "pref_first_session_ecpm_send_24_hours_005"),
        (0.02, "User_Adrev_0.02$", "pref_first_session_ecpm_send_24_hours_002"),
        (0.01, "User_Adrev_0.01$", "pref_first_session_ecpm_send_24_hours_001"),
    ];

    readonly Timer timer24HourAd = new(nameof(timer24HourAd)), timer48HourAd = new(nameof(timer48HourAd));
    readonly RevenueTotals totals24Hours = new(PREF_TOTAL_ADS_IMPRESSTION_24_HOURS, PREF_TOTAL_ADS_REVENUE_24_HOURS);
    readonly RevenueTotals totals48Hours = new(PREF_TOTAL_ADS_IMPRESSTION_48_HOURS, PREF_TOTAL_ADS_REVENUE_48_HOURS);

    /// <summary>Revenue that waits to be counted. A banner and a full-screen ad may both pay in one frame.</summary>
    readonly Queue<double> tempStoreRevenue = [];

    /// <summary>The device's regional setting, not where its address places it.</summary>
    string userCountry = "";

    public double totalAdsRevenue24Hours => totals24Hours.Revenue;
    public double totalAdsRevenue48Hours => totals48Hours.Revenue;

    int totalAdsImpressions24Hours => totals24Hours.Impressions;
    int totalAdsImpressions48Hours => totals48Hours.Impressions;
    bool isRevenuPaidAndCallAnalytic => tempStoreRevenue.Count > 0;

    protected override void Start()
    {
        userCountry = Device.Current.Region;
        if (userCountry == "IN") TimerStart24Hours();
        TimerStart48Hours();
    }

    protected override void Update()
    {
        // Empties the whole queue in one frame, counting each payment as an impression of its own.
        while (isRevenuPaidAndCallAnalytic)
        {
            var revenue = tempStoreRevenue.Dequeue();
            if (userCountry == "IN") TotalImpressionsAndTotalRevenue24Hours(revenue);
            TotalImpressionsAndTotalRevenue48Hours(revenue);
        }
    }

    /// <summary>
    /// Revenue per thousand impressions: 0.05 dollars over 4 impressions gives 12.5. In this class
    /// a payment is counted before this is called, so the divisor is at least 1.
    /// </summary>
    static double CalculateEcpm(double totalRevenue, int totalImpressions) => totalRevenue / totalImpressions * 1000;

    static void Announce(string milestone, int impressions, double revenue) =>
        Firebase_Manager.Instance.AdsDataToSendFirebaseAnalyticsInManyParameter(
            milestone, $"{impressions}", $"{CalculateEcpm(revenue, impressions)}", revenue);

    static void On24HoursTimerResumed() => Log.Info("24 Hours Timer resumed.");

    static void On48HoursTimerResumed() => Log.Info("48 Hours Timer resumed.");

    void TimerStart24Hours()
    {
        // The stored totals must be back before Update counts the first payment, or Count would
        // overwrite them with totals that start from zero.
        totals24Hours.Restore();
        timer24HourAd.StartTimer(Timer.SecondsPerDay);
        timer24HourAd.OnTimerResumed += On24HoursTimerResumed;
        timer24HourAd.OnTimerCompleted += On24HoursTimerCompleted;
    }

    void TimerStart48Hours()
    {
        totals48Hours.Restore();
        if (Prefs.HasKey(PREF_FIRST_SESSION_ECPM_SEND_48_HOURS)) return;
        timer48HourAd.StartTimer(2 * Timer.SecondsPerDay);
        timer48HourAd.OnTimerResumed += On48HoursTimerResumed;
        timer48HourAd.OnTimerCompleted += On48HoursTimerCompleted;
    }

    void On24HoursTimerCompleted()
    {
        Log.Info("24 Hours Timer completed.");
        totals24Hours.Erase();
        // Without the keys, each milestone can be announced again in the next window.
        foreach (var milestone in RevenueMilestones) Prefs.DeleteKey(milestone.SentKey);
        // Only the timer is started again; the handlers added in TimerStart24Hours are still
        // subscribed.
        timer24HourAd.StartTimer(Timer.SecondsPerDay);
    }

    void On48HoursTimerCompleted()
    {
        Log.Info("48 Hours Timer completed.");
        totals48Hours.Erase();
        Prefs.DeleteKey(PREF_FIRST_SESSION_ECPM_SEND_48_HOURS);
        timer48HourAd.StartTimer(2 * Timer.SecondsPerDay);
    }

    void TotalImpressionsAndTotalRevenue24Hours(double revenue)
    {
        totals24Hours.Count(revenue);
        // Finds the highest milestone that the total has passed and that has not been sent, so one
        // payment announces at most one. With a total of 0.06 and nothing sent, the index is 1,
        // the event for 0.05. A total of exactly 0.05 does not pass it, as the comparison is
        // strict.
        var index = Array.FindIndex(
            RevenueMilestones, next => totalAdsRevenue24Hours > next.Dollars && !Prefs.HasKey(next.SentKey));
        if (index < 0) return;
        var reached = RevenueMilestones[index];
        Announce(reached.Event, totalAdsImpressions24Hours, totalAdsRevenue24Hours);

        // The highest milestone stands for all those below it.
        foreach (var milestone in index == 0 ? RevenueMilestones : [reached]) Prefs.SetInt(milestone.SentKey, 1);
    }

    void TotalImpressionsAndTotalRevenue48Hours(double revenue)
    {
        totals48Hours.Count(revenue);
        // Checked after counting, so the totals go on growing once the 20 dollar milestone has
        // been sent.
        if (Prefs.HasKey(PREF_FIRST_SESSION_ECPM_SEND_48_HOURS)) return;
        // For example, 0.03 dollars over 2 impressions is an eCPM of 15, which passes 10 but not
        // 20.
        var ecpm = CalculateEcpm(totalAdsRevenue48Hours, totalAdsImpressions48Hours);
        if (ecpm > 20)
        {
            Announce("first_session_ecpm_20$", totalAdsImpressions48Hours, totalAdsRevenue48Hours);
            Prefs.SetInt(PREF_FIRST_SESSION_ECPM_SEND_48_HOURS, 1);
        }
        else if (ecpm > 10)
        {
            // No key is set here, so the 20 dollar milestone can still be reached later.
            Announce("first_session_ecpm_10$", totalAdsImpressions48Hours, totalAdsRevenue48Hours);
        }
    }
}
