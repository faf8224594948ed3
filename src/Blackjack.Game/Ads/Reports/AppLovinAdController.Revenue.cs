namespace Blackjack.Game;

// Milestones of ad revenue: by eCPM over 48 hours everywhere, and by total over 24 hours in India.
public sealed partial class AppLovinAdController
{
    const string EcpmSentKey = "pref_first_session_ecpm_send_48_hours";

    static readonly (double Dollars, string Event, string SentKey)[] RevenueMilestones =
    [
        (0.10, "User_Adrev_0.10$", "pref_first_session_ecpm_send_24_hours_010"),
        (0.05, "User_Adrev_0.05$", "pref_first_session_ecpm_send_24_hours_005"),
        (0.02, "User_Adrev_0.02$", "pref_first_session_ecpm_send_24_hours_002"),
        (0.01, "User_Adrev_0.01$", "pref_first_session_ecpm_send_24_hours_001"),
    ];

    readonly RevenueWindow window24Hours = new(24, [.. RevenueMilestones.Select(milestone => milestone.SentKey)]);
    readonly RevenueWindow window48Hours = new(48, EcpmSentKey);

    /// <summary>The device's regional setting, not where its address places it.</summary>
    string userCountry = "";

    public int totalAdsImpressions24Hours => window24Hours.Impressions;
    public int totalAdsImpressions48Hours => window48Hours.Impressions;
    public double totalAdsRevenue24Hours => window24Hours.Revenue;
    public double totalAdsRevenue48Hours => window48Hours.Revenue;

    public static double CalculateEcpm(double totalRevenue, int totalImpressions) => totalRevenue / totalImpressions * 1000;

    protected override void Start()
    {
        userCountry = Device.Current.Region;
        if (userCountry == "IN") TimerStart24Hours();
        TimerStart48Hours();
    }

    void TimerStart24Hours()
    {
        window24Hours.Restore();
        window24Hours.StartCountdown();
    }

    void TimerStart48Hours()
    {
        window48Hours.Restore();
        if (!Prefs.HasKey(EcpmSentKey)) window48Hours.StartCountdown();
    }

    void CountRevenue(double revenue)
    {
        if (userCountry == "IN") TotalImpressionsAndTotalRevenue24Hours(revenue);
        TotalImpressionsAndTotalRevenue48Hours(revenue);
    }

    void TotalImpressionsAndTotalRevenue24Hours(double revenue)
    {
        window24Hours.Count(revenue);
        var reached = Array.FindIndex(RevenueMilestones, next => window24Hours.Revenue > next.Dollars && !Prefs.HasKey(next.SentKey));
        if (reached < 0) return;
        window24Hours.Announce(RevenueMilestones[reached].Event);

        // The highest milestone stands for all those below it.
        foreach (var milestone in reached == 0 ? RevenueMilestones : [RevenueMilestones[reached]]) Prefs.SetInt(milestone.SentKey, 1);
    }

    void TotalImpressionsAndTotalRevenue48Hours(double revenue)
    {
        window48Hours.Count(revenue);
        if (Prefs.HasKey(EcpmSentKey)) return;
        if (window48Hours.Ecpm > 20)
        {
            window48Hours.Announce("first_session_ecpm_20$");
            Prefs.SetInt(EcpmSentKey, 1);
        }
        else if (window48Hours.Ecpm > 10)
        {
            window48Hours.Announce("first_session_ecpm_10$");
        }
    }
}
