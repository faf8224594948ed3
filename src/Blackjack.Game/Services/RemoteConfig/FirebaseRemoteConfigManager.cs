namespace Blackjack.Game;

/// <summary>
/// Brings the game online, holds the remote values and reports what the player does. Its start-up is the only way into
/// the login, and runs again with every scene.
/// </summary>
public sealed partial class FirebaseRemoteConfigManager : Node
{
    const int FetchAttempts = 3;
    const double RetryPause = 1.5;

    static readonly TimeSpan CacheExpiration = TimeSpan.FromSeconds(5);

    public static FirebaseRemoteConfigManager Instance => Find<FirebaseRemoteConfigManager>();

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public IFirebaseAuth auth => Service<IFirebaseAuth>();

    static ICloudServices Cloud => Service<ICloudServices>();

    static bool IsFreshProcess => !Ads.isAdsInitialize;

    public bool IsNetworkOff() => !Device.Current.IsReachable;

    public void DebugLog(string text) => Log.Info(text);

    protected override void Start()
    {
        _ = Stage.Current.Offload(() => Task.FromResult(PrepareRecords()));
        Run(InitializeFirebaseAndRemoteConfig);
    }

    /// <summary>
    /// The records that the configuration is read into, once it arrives and a second later, and the replies that the
    /// main loop reads itself.
    /// </summary>
    static bool PrepareRecords()
    {
        RecordReader.Prepare<AppVersion>();
        RecordReader.Prepare<SingleTournaments>();
        RecordReader.Prepare<ScreenReward>();
        RecordReader.Prepare<WalletAmmountConfig>();
        RecordReader.Prepare<TournamentConfig>();
        RecordReader.Prepare<HourlyTournamentRedirectHome>();
        RecordReader.Prepare<Upto_EarnCash>();
        RecordReader.Prepare<Dictionary<string, ButtonState>>();
        RecordReader.Prepare<Dictionary<string, AdmobGroupConfig>>();
        RecordReader.Prepare<Dictionary<string, ApplovinGroupConfig>>();

        // What the maps and groups hold, which an empty one does not reach.
        RecordReader.Prepare<ButtonState>();
        RecordReader.Prepare<AdmobGroupConfig>();
        RecordReader.Prepare<ApplovinGroupConfig>();
        RecordReader.Prepare<AdUnitConfig>();
        RecordReader.Prepare<AppLovinAdUnitConfig>();

        // The banners' units, which the ad kit reads when the groups are handed over.
        RecordReader.Prepare<AdUnitId>();
        RecordReader.Prepare<RootAdConfig>();
        RecordReader.Prepare<Group0>();
        RecordReader.Prepare<Group1>();

        // The replies that are read on the main loop: their envelope, the account, and what the lobby's panels ask for.
        RecordReader.Prepare<Acknowledgement>();
        RecordReader.Prepare<PlayerDetails>();
        RecordReader.Prepare<RankResponse>();
        RecordReader.Prepare<WithdrawalReceipt>();
        RecordReader.Prepare<CountryInfo>();
        return true;
    }

    async Task InitializeFirebaseAndRemoteConfig()
    {
        dependencyStatus = await Cloud.CheckDependencies();
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Error("Firebase not available");
            return;
        }

        Analytics.Current.CollectionEnabled = true;
        Cloud.ReportUncaughtExceptionsAsFatal = true;
        if (IsFreshProcess)
        {
            LogFirstAppLaunch();
            LoadingStart();
            LogSingleSDKInitialised(Attribution.Current.IsInitialized ? "success" : "not_initialised");
        }

        Firebase_Manager.isFirebaseInitialized = true;
        await Source.SetDefaults(GetDefaults());
        await FetchWithRetry();
        DisplayData();
        if (IsFreshProcess) ConfigureGoogleSignIn();
    }

    /// <summary>When every attempt fails, the values last activated on this device stay, or else the defaults.</summary>
    static async Task FetchWithRetry()
    {
        for (var attempt = 0; attempt < FetchAttempts; attempt++)
        {
            try
            {
                await Source.Fetch(CacheExpiration);
                await Source.Activate();
                Log.Info("Remote Config fetched");
                return;
            }
            catch (Exception failure)
            {
                Log.Warning("Remote Config attempt failed: " + failure.Message);
            }

            await WaitReal(RetryPause);
        }

        Log.Error("Remote Config failed after retries");
    }

    void DisplayData()
    {
        APP_VERSION_VALUE_BY_CLIENT = Settings.AppVersion;
        ReadValues();
        Lobby.commingSoonObject.Active = isSingleTournament;
        LocalDataNotice.Instance.Tell();
        if (is_server_maintenance) UI.messagePanel.ShowMessage("Game Under Maintenance", server_maintensnce_message);
        UI.messagePanel.okButton.Active = !is_server_maintenance;
        OfferUpdate();
        Api.SetURL();
        StartRoutine(waitforAdsData);
    }

    static void ConfigureGoogleSignIn()
    {
        Log.Info("Set Google Config");
        Service<IGoogleSignIn>().Configuration = new GoogleSignInConfiguration(Settings.Current.GoogleWebClientId)
        {
            UseGameSignIn = false,
            RequestEmail = true,
            RequestIdToken = true,
            RequestProfile = true,
            RequestAuthCode = true,
        };
    }
}
