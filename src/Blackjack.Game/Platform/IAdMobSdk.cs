namespace Blackjack.Game;

public enum AppState { Background, Foreground }

/// <summary>What the game needs of Google's ad SDK. Every answer comes on the main loop, on a later frame.</summary>
public interface IAdMobSdk
{
    event Action<AppState>? AppStateChanged;

    bool PausesGameDuringAds { get; set; }

    /// <summary>Answers with whether each mediation adapter is ready, by name, or with null on failure.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, bool>?> done);

    void Load(AdType type, string adUnitId, Action<IAdMobAd> loaded, Action<string> failed);

    /// <summary>An adaptive banner across the bottom of the screen, empty until it is loaded.</summary>
    IAdMobBanner CreateBanner(string adUnitId);
}

/// <summary>A loaded full-screen ad. It can be shown once.</summary>
public interface IAdMobAd
{
    event Action? Opened, Closed;

    /// <summary>The impression's value in millionths of a dollar.</summary>
    event Action<long>? Paid;

    event Action<string>? FailedToShow;

    /// <summary>A rewarded ad was watched to its end.</summary>
    event Action? Earned;

    AdMobResponse Response { get; }
    bool CanShow { get; }

    void Show();
}

public interface IAdMobBanner
{
    event Action? Loaded, ImpressionRecorded;
    event Action<string>? LoadFailed;

    /// <inheritdoc cref="IAdMobAd.Paid"/>
    event Action<long>? Paid;

    string AdUnitId { get; }
    AdMobResponse Response { get; }

    void Load();

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>Who filled a request, and how fast.</summary>
public sealed record AdMobResponse(string AdapterClass, string Source, string SourceInstance, double LatencyMillis)
{
    public static readonly AdMobResponse None = new("unknown", "unknown", "unknown", 0);
}
