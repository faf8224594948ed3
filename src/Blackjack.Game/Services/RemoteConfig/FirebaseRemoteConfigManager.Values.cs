/*
 * Turns the entries of the remote service into the typed fields that the game reads. DisplayData
 * calls ReadValues once the fetch has ended, even if it failed. Flags are read directly, while
 * numbers go through ReadWhole, words through ReadText and JSON through ReadRecord, which log a
 * malformed entry and return a substitute, so that it does not stop the entries after it.
 * GetDefaults serves twice: the start-up hands it to the service, and ReadWhole and ReadText fall
 * back on it.
 */
using System.Globalization;
using System.Text.Json;

namespace Blackjack.Game;

// The remote values. Each start-up writes them; everyone else only reads. A record that is missing or unreadable is null.
public sealed partial class FirebaseRemoteConfigManager
{
    /// <summary>
    /// The strings are the remote keys, and some differ from the constant's name: AdsBreakTime
    /// reads "AdsTime". GetDefaults uses the same constants, so a changed key stays in step there.
    /// </summary>
    const string Is_Server_Maintenance = "Is_Server_Maintenance";
    const string SERVER_MAINTENANCE_MESSAGE = "ServerMaintenanceMessage";
    const string Stag_API = "STAG_API_URL";
    const string LIVE_API = "Live_API_URL";
    const string APP_VERSION_NOTE_BY_SERVER = "AndroidNote_UpdateTime";
    const string APP_ISFORCE_UPDATE = "IsAndroidUpdate";
    const string Coin_Value_AfterWatchVideo = "CoinValueAfterWatchVideo";
    const string Coin_Value_NoAdsAvailable = "CoinValueNoAdsAvailable";
    const string AdsBreakTime = "AdsTime";
    const string Country_API = "CountryAPI";
    const string Is_Single_Tournament = "isSingleTournament";
    const string SINGLE_TOURNAMENT_DEALCOUNT_KEY = "single_tournament_dealcount";
    const string SCRENREWARD_KEY = "RewardAmounts";
    const string WALLET_AMOUNT_CONFIG_KEY = "Error_messages";
    const string TUTORIAL_TOURNAMENT_CONFIG_KEY = "tutorial_tournament_prices";
    const string HOURLY_TOURNAMENT_REDIRECT_HOME_KEY = "HourlyTournamentRedirectHome";
    const string ISUPI = "isUPI";
    const string APPLOVIN_BANNER = "Applovin_Banner";

    public bool is_server_maintenance;
    public string server_maintensnce_message = "";

    /// <summary>The game server's base address.</summary>
    public string live_API = "";

    /// <summary>The geolocation service's address.</summary>
    public string countryAPI = "";

    /// <summary>The message of the update prompt.</summary>
    public string current_string = "";

    public bool isForceUpdate;
    /// <summary>
    /// Null before the first read and whenever the record is unusable; OfferUpdate then shows no
    /// prompt.
    /// </summary>
    public AppVersion? appVersion;

    public int coinValueAfterWatchVideo, coinValueNoAdsAvailable;
    public ScreenReward? screenReward;

    /// <summary>The interval of the hourly tournament's ad break; 0 or less means none.</summary>
    public int adsBreakTime;

    /// <summary>True covers the single tournaments as coming soon.</summary>
    public bool isSingleTournament;

    public SingleTournaments? singleTournamentDeal;
    public TournamentConfig? tournamentConfig;
    public HourlyTournamentRedirectHome? hourlyTournamentRedirectHome;

    public bool isUPI;
    public WalletAmmountConfig? walletAmmountConfig;

    public bool IsOfferwall_Enable;
    public int Offerwall_Days;
    public string ActiveOffers = "";
    public Upto_EarnCash? Upto_EarnCash;

    /// <summary>
    /// ReadValues leaves these and ForceAdLoadTime alone. ReadAdSwitches sets them, so they stay
    /// false and 0 until it has run.
    /// </summary>
    public bool IsAutoRefreshApplovin_Banner, IsAutoRefreshGoogle_Banner, IsGoogleForceLoad, IsAdsDebugLog;
    public int ForceAdLoadTime;

    /// <summary>The service itself, for a key that has no field here.</summary>
    public static IRemoteConfig Source => Service<IRemoteConfig>();

    /// <summary>
    /// The key comes from the settings, so it cannot be a constant like the others.
    /// </summary>
    static string FORECE_UPDATE_VERSION_KEY => Settings.Current.AppVersionKey;

    /// <summary>
    /// A key left out here falls back to 0 in ReadWhole and to an empty text in ReadText. A number
    /// may be given as an int or as digits in a string, because ReadWhole converts either.
    /// </summary>
    public static Dictionary<string, object> GetDefaults() => new()
    {
        [Is_Server_Maintenance] = "",
        [SERVER_MAINTENANCE_MESSAGE] = "",
        [Stag_API] = "",
        [LIVE_API] = "",
        [APP_VERSION_NOTE_BY_SERVER] = "default_version_client",
        [Coin_Value_AfterWatchVideo] = 1000,
        [Coin_Value_NoAdsAvailable] = 500,
        [APP_ISFORCE_UPDATE] = false,
        ["IsOfferwall_Enable"] = false,
        ["Offerwall_Days"] = 3,
        ["ActiveOffers"] = "5",
    };

    /// <summary>
    /// Has to run before the rest of DisplayData, which takes the maintenance state, the tournament
    /// cover and the update prompt from these fields.
    /// </summary>
    void ReadValues()
    {
        is_server_maintenance = Source[Is_Server_Maintenance].Flag;
        Log.Info("ServerMaintenance == " + is_server_maintenance);
        server_maintensnce_message = ReadText(SERVER_MAINTENANCE_MESSAGE);
        live_API = ReadText(LIVE_API);
        current_string = ReadText(APP_VERSION_NOTE_BY_SERVER);
        // With a least of 1, a remote 0 is refused and the default of 1000 applies; the next line
        // falls back to 500 in the same way.
        coinValueAfterWatchVideo = ReadWhole(Coin_Value_AfterWatchVideo, RemoteLimits.Chips, least: 1);
        coinValueNoAdsAvailable = ReadWhole(Coin_Value_NoAdsAvailable, RemoteLimits.Chips, least: 1);
        isForceUpdate = Source[APP_ISFORCE_UPDATE].Flag;
        IsOfferwall_Enable = Source["IsOfferwall_Enable"].Flag;
        // There is no default for this key, so a value above a day, such as 90000, becomes 0 and
        // means no ad break.
        adsBreakTime = ReadWhole(AdsBreakTime, RemoteLimits.Seconds);
        Offerwall_Days = ReadWhole("Offerwall_Days", RemoteLimits.Days);
        appVersion = ReadRecord<AppVersion>(FORECE_UPDATE_VERSION_KEY);
        Log.Info("FORECE_UPDATE_VERSION_KEY :: " + Source[FORECE_UPDATE_VERSION_KEY].Text);
        singleTournamentDeal = ReadRecord<SingleTournaments>(SINGLE_TOURNAMENT_DEALCOUNT_KEY);
        Log.Info("SINGLE_TOURNAMENT_DEALCOUNT_KEY :: " + Source[SINGLE_TOURNAMENT_DEALCOUNT_KEY].Text);
        screenReward = ReadRecord<ScreenReward>(SCRENREWARD_KEY);
        walletAmmountConfig = ReadRecord<WalletAmmountConfig>(WALLET_AMOUNT_CONFIG_KEY);
        tournamentConfig = ReadRecord<TournamentConfig>(TUTORIAL_TOURNAMENT_CONFIG_KEY);
        hourlyTournamentRedirectHome = ReadRecord<HourlyTournamentRedirectHome>(HOURLY_TOURNAMENT_REDIRECT_HOME_KEY);
        isUPI = Source[ISUPI].Flag;
        Upto_EarnCash = ReadRecord<Upto_EarnCash>("Upto_EarnCash");
        // Read as a number to check its range, then kept as text: 7.9 becomes "7", and 2000 falls
        // back to "5".
        ActiveOffers = $"{ReadWhole("ActiveOffers", RemoteLimits.Offers)}";
        countryAPI = ReadText(Country_API);
        isSingleTournament = Source[Is_Single_Tournament].Flag;
    }

    /// <summary>
    /// A whole number from <paramref name="least"/> to <paramref name="most"/>, a fraction cut off or rounded. Any other
    /// value counts as absent: the default, or else 0.
    /// </summary>
    static int ReadWhole(string key, double most, Func<double, double>? toWhole = null, double least = 0)
    {
        // NaN stands for a missing number: it fails both comparisons below and so leads to the
        // fallback. The range applies to the whole number, so 1000.9 with a most of 1000 passes as
        // 1000.
        var whole = Source[key].Number is { } number ? (toWhole ?? Math.Truncate)(number) : double.NaN;
        // The cast cannot overflow as long as callers pass limits within the range of int, as the
        // ones in RemoteLimits are.
        if (whole >= least && whole <= most) return (int)whole;

        // An empty text is simply absent, so it is not logged.
        if (Source[key].Text is { Length: > 0 } text) Log.Error($"Remote value {key} is not a number in range: {text}");
        return Convert.ToInt32(GetDefaults().GetValueOrDefault(key, 0), CultureInfo.InvariantCulture);
    }

    /// <summary>Words to show or use; a record or a list sent in their place counts as absent: the default, or else none.</summary>
    static string ReadText(string key)
    {
        // Words is null when the entry is not plain text; an empty text is returned as it is.
        if (Source[key].Words is { } text) return text;

        Log.Error($"Remote value {key} is not a text: {Source[key].Text}");
        return $"{GetDefaults().GetValueOrDefault(key, "")}";
    }

    /// <summary>
    /// The class constraint lets null stand for an absent record. Only a JsonException is turned
    /// into null; any other exception reaches the caller.
    /// </summary>
    static T? ReadRecord<T>(string key) where T : class
    {
        try
        {
            return RecordReader.ReadConfiguration<T>(Source[key].Text);
        }
        catch (JsonException failure)
        {
            Log.Error($"Remote value {key} does not parse: {failure.Message}");
            return null;
        }
    }
}
