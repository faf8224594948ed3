namespace Blackjack.Game;

// What the client does by the clock, and as the app comes and goes.
public sealed partial class ApiManager
{
    const double LongestStayInBackground = 300;

    /// <summary>The match during which the app went to the background; empty when there was none.</summary>
    string backgroundGameId = "";
    double backgroundEnterTime;

    /// <summary>The lobby's refresh.</summary>
    public void SentRequestSingleTournament()
    {
        if (Account.auth_token.Length == 0) return;
        RequestSingleTournament();
        RequestHourlyLiveTournament();
    }

    /// <summary>A player who stays away from a match for five minutes has left it.</summary>
    public void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}");
        if (state == AppState.Background) OnBackground();
        else OnForeground();
    }

    protected override void Awake()
    {
        Service<IAdMobSdk>().AppStateChanged += OnAppStateChanged;
        UnsentBalance.MoveFromPreferences();
        UnsentScore.MoveFromPreferences();
    }

    protected override void Start()
    {
        startTime = Time.Game;
        Every(30, SentRequestSingleTournament, firstAfter: 10);
        Service<IOfferwall>().RewardReceived += HandleRewardReceived;
        After(2, GetEarnCashAPI);
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Back)) RequestAddDuration();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) return;
        RequestAddDuration();
        ForgetSentCoins();
    }

    protected override void OnQuit()
    {
        RequestAddDuration();
        ForgetSentCoins();
    }

    protected override void OnDestroy() => Service<IAdMobSdk>().AppStateChanged -= OnAppStateChanged;

    void OnBackground()
    {
        (backgroundGameId, backgroundEnterTime) = (Table.gameId, Time.Real);
        if (backgroundGameId.Length > 0) Log.Info($"Went to the background at: {backgroundEnterTime}");
    }

    void OnForeground()
    {
        var isSameMatch = backgroundGameId.Length > 0 && backgroundGameId == Table.gameId;
        var seconds = Math.Round(Time.Real - backgroundEnterTime, 3);
        backgroundGameId = "";
        if (!isSameMatch || seconds < LongestStayInBackground) return;

        Log.Info($"User stayed in background for: {seconds} seconds");
        Leave("Stayed in background for more than 5 minutes");
    }
}
