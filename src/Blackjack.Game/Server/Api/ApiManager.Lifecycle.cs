namespace Blackjack.Game;

// What the client does by the clock, and as the app comes and goes.
public sealed partial class ApiManager
{
    const double LongestStayInBackground = 300;

    /// <summary>The match during which the app went to the background, and the real time at which it did.</summary>
    (string GameId, double Time)? backgroundEnterTime;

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
        if (state == AppState.Background)
        {
            backgroundEnterTime = Table.gameId.Length > 0 ? (Table.gameId, Time.Real) : null;
            return;
        }

        if (backgroundEnterTime is not var (gameId, since)) return;
        backgroundEnterTime = null;
        var seconds = Math.Round(Time.Real - since, 3);
        if (gameId != Table.gameId || seconds < LongestStayInBackground) return;
        Log.Info($"User stayed in background for: {seconds} seconds");
        Leave("Stayed in background for more than 5 minutes");
    }

    protected override void Awake() => Service<IAdMobSdk>().AppStateChanged += OnAppStateChanged;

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
        if (!focused) RequestAddDuration();
    }

    protected override void OnQuit() => RequestAddDuration();

    protected override void OnDestroy() => Service<IAdMobSdk>().AppStateChanged -= OnAppStateChanged;
}
