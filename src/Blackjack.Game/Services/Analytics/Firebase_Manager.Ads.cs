/*
 * Measures how long ad units take and reports requests, show attempts, impressions and revenue.
 * StartLatencyTracking starts a unit's stopwatch and GetLatency stops it; the caller then passes
 * the seconds to the report methods, which do not read the stopwatch themselves. The long reports
 * go through ReportAd, which sends the event and then logs it in a frame, while the short ones go
 * straight to LogEvent.
 */
namespace Blackjack.Game;

public sealed partial class Firebase_Manager
{
    const string Frame = "==============================";

    /// <summary>Seconds since the start at which the last AppLovin ad of a format was shown; 0 for none yet.</summary>
    public int lastInterstitialShownTime, lastBannerShownTime, lastRewardShownTime;

    /// <summary>The same for Google's ads.</summary>
    public int G_lastInterstitialShownTime, G_lastRewardShownTime, G_lastBannerShownTime;

    /// <summary>
    /// One stopwatch for each ad unit id, in seconds of Time.Real. Stop is null while the watch
    /// runs.
    /// </summary>
    readonly Dictionary<string, (double Start, double? Stop)> adLatencyTimers = [];

    /// <summary>The report name of each ad unit.</summary>
    static IReadOnlyDictionary<string, string> AdIdGroups => Settings.Current.ReportedAdUnits;

    /// <summary>
    /// An empty id gives an empty name and an id missing from the settings gives "Unknown", so the
    /// reports can tell the two cases apart.
    /// </summary>
    public string GetAdGroupName(string adUnitId) =>
        adUnitId.Length == 0 ? "" : AdIdGroups.GetValueOrDefault(adUnitId, "Unknown");

    /// <summary>
    /// One active VPN adapter is enough for true; a device that lists no adapters gives false.
    /// </summary>
    public bool IsVPNActive() => Device.Current.NetworkAdapters.Any(adapter => adapter.IsActiveVpn);

    /// <summary>
    /// Replaces any earlier entry, so a new request for the same unit starts from zero and discards
    /// the old reading.
    /// </summary>
    public void StartLatencyTracking(string adUnitId) => adLatencyTimers[adUnitId] = (Time.Real, null);

    /// <summary>Stops the unit's stopwatch and returns its seconds; 0 when it was never started.</summary>
    public double GetLatency(string adUnitId)
    {
        if (!adLatencyTimers.TryGetValue(adUnitId, out var watch)) return 0;
        // The first reading fixes the stop time and later ones repeat it. Started at 10 and read
        // at 12.5, the watch gives 2.5, and it still gives 2.5 when read at 40. A request and its
        // impression can thus report the same latency.
        var stop = watch.Stop ?? Time.Real;
        adLatencyTimers[adUnitId] = (watch.Start, stop);
        return stop - watch.Start;
    }

    public void LogAdRequestEnd(
        string status, string adUnitId, string availableMemory, double latency, string totalMemory, string winnerNetwork,
        string adPlatform, string waterfallName, string adFormat, string main_ad_network, string Connecting_Count) =>
        ReportAd("ad_request_end",
        [
            ("status", status), ("ad_unit_id", adUnitId), ("available_memory", availableMemory), ("latency", latency),
            ("total_memory", totalMemory), ("winner_network", winnerNetwork), ("ad_platform", adPlatform),
            ("waterfall_name", waterfallName), ("ad_format", adFormat), ("main_ad_network", main_ad_network),
            ("group_name", GetAdGroupName(adUnitId)), Analytics.User, ("connecting_count", Connecting_Count),
        ]);

    /// <summary>
    /// The internet flag is turned into the words "true" and "false" here, because Analytics.Send
    /// would otherwise make it 1 or 0.
    /// </summary>
    public void LogAdShowAttempt(
        string status, bool hasInternet, string failReason, int creativeId, string vpnEnabled, string adUnitId, int loadAttempts,
        string waterfallName, string adNetwork, int secondsSinceLastAd, string ifReward, string adFormat, string main_ad_network,
        string placement, string Connecting_Count, string Display_Count) =>
        ReportAd("ad_show_attempt",
        [
            ("status", status), ("has_internet", hasInternet ? "true" : "false"), ("fail_reason", failReason),
            ("creative_id", creativeId), ("VPN check", vpnEnabled), ("ad_unit_id", adUnitId), ("load_attempts", loadAttempts),
            ("waterfall_name", waterfallName), ("ad_network", adNetwork), ("seconds_since_last_ad", secondsSinceLastAd),
            ("if_reward", ifReward), ("ad_format", adFormat), ("main_ad_network", main_ad_network), ("placement", placement),
            ("group_name", GetAdGroupName(adUnitId)), ("connecting_count", Connecting_Count),
            Analytics.User, ("display_count", Display_Count),
        ]);

    /// <summary>
    /// Revenue is scaled only when main_ad_network is exactly "GoogleAdmob": 2500 then becomes
    /// 0.0025. With any other text the amount goes out unchanged, so the spelling decides the
    /// reported value.
    /// </summary>
    public void LogAdImpression(
        double adRevenue, string adFormat, string adUnitId, string creativeName, double creativeId, string waterfallName,
        string adNetwork, string adPlatform, double latency, string ifReward, string main_ad_network, string placement,
        string Connecting_Count, string Display_Count)
    {
        // Google reports millionths of a dollar.
        var value = main_ad_network == "GoogleAdmob" ? adRevenue / 1_000_000 : adRevenue;
        Log.Info("custom_ad_impression_________Value. " + value);
        ReportAd("custom_ad_impression",
        [
            ("value", value), ("ad_format", adFormat), ("ad_unit_id", adUnitId), ("creative_name", creativeName),
            ("creative_id", creativeId), ("waterfall_name", waterfallName), ("ad_network", adNetwork),
            ("ad_platform", adPlatform), ("latency", latency), ("if_reward", ifReward), ("main_ad_network", main_ad_network),
            ("placement", placement), ("group_name", GetAdGroupName(adUnitId)), ("connecting_count", Connecting_Count),
            ("display_count", Display_Count), Analytics.User, ("user_name", Analytics.UserName),
        ]);
    }

    /// <summary>
    /// The impression and eCPM are sent as text and only the revenue as a number, so only the
    /// revenue can be summed as it stands.
    /// </summary>
    public void AdsDataToSendFirebaseAnalyticsInManyParameter(
        string eventKey, string _impression, string _eCPM, double _revenue) =>
        LogEvent(eventKey, ("Impression", _impression), ("eCPM", _eCPM), ("Revenue", _revenue));

    /// <summary>
    /// The parameter is "Locations" here, while the method of the same name in
    /// FirebaseRemoteConfigManager sends "location" together with the user id.
    /// </summary>
    public void AdsShowFaildDataToSendFirebaseAnalytics(string eventKey, string _location) =>
        LogEvent(eventKey, ("Locations", _location));

    /// <summary>
    /// Firebase counts the value of an ad_impression as ad revenue only with a currency beside it.
    /// AppLovin states revenue in US dollars, so the currency is fixed and the amount needs no
    /// scaling.
    /// </summary>
    public void OnAdRevenuePaidEvent(AppLovinAdInfo adInfo) => LogEvent("ad_impression",
    [
        ("ad_platform", "AppLovin"), ("ad_source", adInfo.NetworkName), ("ad_unit_name", adInfo.AdUnitId),
        ("ad_format", adInfo.AdFormat), ("value", adInfo.Revenue), ("currency", "USD"),
    ]);

    /// <summary>
    /// The log shows the values as the caller gave them, not as Analytics.Send converts them. It is
    /// written after the event is handed over, so an exception from the sending leaves no framed
    /// block.
    /// </summary>
    void ReportAd(string eventName, (string, object)[] data)
    {
        LogEvent(eventName, data);
        Log.Info($"{Frame}\n{eventName}\n{Analytics.Describe(data, "\n")}\n{Frame}");
    }
}
