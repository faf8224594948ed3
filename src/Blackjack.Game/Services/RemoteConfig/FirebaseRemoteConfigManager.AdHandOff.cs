/*
 * Passes the remote ad switches, button cooldowns and enabled ad groups to Ads, then starts the ad
 * networks. DisplayData starts waitforAdsData, which goes on only while IsFreshProcess holds, that
 * is, until Ads.isAdsInitialize is set. A node built after that fills its own switches in Awake
 * instead. StartAdNetworks waits for the Google SDK up to a deadline, and turns to the AppLovin
 * banners whether or not it became ready.
 */
namespace Blackjack.Game;

// Hands the ad settings to the ad kit, once in a run.
public sealed partial class FirebaseRemoteConfigManager
{
    const double GoogleSdkPatience = 15;

    public static Dictionary<string, AdmobGroupConfig> FetchAdmobGroups() =>
        EnabledGroups<AdmobGroupConfig>("Google_Ads_Group", "GoogleAdmobGroups", group => group.IsEnabled);

    public static Dictionary<string, ApplovinGroupConfig> FetchApplovinGroups()
    {
        var groups = EnabledGroups<ApplovinGroupConfig>("Applovin_Ads_Group", "ApplovinGroups", group => group.IsEnabled);
        Log.Info($"[APPLOVIN][FETCH] Enabled groups count = {groups.Count}");
        return groups;
    }

    // The kit outlives this node, and goes on reading its switches here after a reload.
    protected override void Awake()
    {
        // In a fresh process the fetch has not run yet, so the switches wait for waitforAdsData.
        if (!IsFreshProcess) ReadAdSwitches();
    }

    async Task waitforAdsData()
    {
        // The pause also keeps IsFreshProcess true while the start-up returns from DisplayData and
        // checks it once more; setting the flag at once would skip ConfigureGoogleSignIn.
        await Wait(1);
        if (!IsFreshProcess) return;
        // Claims the hand-off, so that a later start-up in this run returns at the check above.
        Ads.isAdsInitialize = true;
        ReadAdSwitches();
        Log.Info("IsAutoRefreshApplovin_Banner " + IsAutoRefreshApplovin_Banner);
        Log.Info("IsAutoRefreshGoogle_Banner " + IsAutoRefreshGoogle_Banner);

        Ads.AdsButtonCooldown.buttonstate = ReadRecord<Dictionary<string, ButtonState>>("Ads_Button_CoolDown") ?? [];
        Log.Info("Ads_Button_CoolDown (jsonString): " + Source["Ads_Button_CoolDown"].Text);
        Ads.admobGroupStorage.Groups = FetchAdmobGroups();
        Ads.applovinGroupStorage.Groups = FetchApplovinGroups();
        if (!Ads.admobGroupStorage.IsReady) Log.Error("No AdMob groups available");

        // On the kit, because there is no second hand-off if a reload cuts this one short.
        _ = Ads.Run(() => StartAdNetworks(Ads));
    }

    void ReadAdSwitches()
    {
        IsAutoRefreshApplovin_Banner = Source["IsAutoRefreshApplovin_Banner"].Flag;
        IsAutoRefreshGoogle_Banner = Source["IsAutoRefreshGoogle_Banner"].Flag;
        IsGoogleForceLoad = Source["IsGoogleForceLoad"].Flag;
        IsAdsDebugLog = Source["IsAdsDebugLog"].Flag;
        // Rounds halves to the even neighbour, 2.5 to 2 and 3.5 to 4, before the range is checked.
        // A value outside 0 to 60 becomes 0, since this key has no default.
        ForceAdLoadTime = ReadWhole("ForceAdLoadTime", RemoteLimits.Wait, number => Math.Round(number, MidpointRounding.ToEven));
    }

    static async Task StartAdNetworks(Ads_Manager ads)
    {
        var google = ads._googleMobileAdsManager;
        var deadline = Time.Game + GoogleSdkPatience;
        await Until(() => google.isAdsInitialized || Time.Game >= deadline);
        Log.Info("[Firebase] Admobinintlizeed  " + google.isAdsInitialized);
        // Checked again because the wait also ends at the deadline.
        if (google.isAdsInitialized)
        {
            ads.InitAdmobGroups();
            Log.Info("AdMob groups cached successfully");
            google.LoadGoogleAdsData();
        }

        if (Source[APPLOVIN_BANNER].Text is not { Length: > 0 } banners) return;
        Log.Info("APPLOVIN_ADID_GROUP AdUnitId (jsonString): " + banners);
        ads.SetAdIdJsonToClass(banners);
    }

    static Dictionary<string, TGroup> EnabledGroups<TGroup>(string key, string title, Func<TGroup, bool> isEnabled)
    {
        // An empty text is only logged; the missing record then becomes an empty map, so callers
        // never get null.
        if (Source[key].Text.Length == 0) Log.Error($"{title} JSON empty");
        return (ReadRecord<Dictionary<string, TGroup>>(key) ?? []).Where(entry => isEnabled(entry.Value)).ToDictionary();
    }
}
