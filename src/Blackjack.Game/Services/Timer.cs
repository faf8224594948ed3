using System.Globalization;

namespace Blackjack.Game;

/// <summary>A countdown that outlives the app: its end time is a preference under <paramref name="uniqueId"/>.</summary>
public sealed class Timer(string uniqueId) : Node
{
    public const int SecondsPerDay = 86_400;

    const string FORMAT = "yyyy-MM-dd HH:mm:ss";

    DateTime forecastedDatTime;

    /// <summary>Every frame while running, with the time left as "h:m:s"; whole days are not shown.</summary>
    public event Action<string>? OnTimerUpdated;

    public event Action? OnTimerCompleted;

    /// <summary>A stored countdown was picked up. It happens on waking, so only listeners bound in the scene hear it.</summary>
    public event Action? OnTimerResumed;

    public bool isTimerOngoing { get; private set; }

    public bool IsTimerInitialized() => Prefs.HasKey(uniqueId);

    /// <summary>Does nothing while a countdown is stored.</summary>
    public void StartTimer(int secondsToWait)
    {
        if (IsTimerInitialized()) return;
        forecastedDatTime = Time.LocalNow.AddSeconds(secondsToWait);
        Prefs.SetString(uniqueId, forecastedDatTime.ToString(FORMAT, CultureInfo.InvariantCulture));
        isTimerOngoing = true;
    }

    public void ResumeTimer()
    {
        isTimerOngoing = DateTime.TryParseExact(
            Prefs.GetString(uniqueId), FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out forecastedDatTime);
        if (isTimerOngoing) OnTimerResumed?.Invoke();
        else Prefs.DeleteKey(uniqueId);
    }

    public void StopTimer()
    {
        ResetTimerKey();
        Log.Info("You are rewarded ! =>" + uniqueId);
        OnTimerCompleted?.Invoke();
    }

    public void ResetTimerKey()
    {
        Prefs.DeleteKey(uniqueId);
        isTimerOngoing = false;
    }

    protected override void Awake() => ResumeTimer();

    protected override void Update()
    {
        if (!isTimerOngoing) return;
        var remaining = forecastedDatTime - Time.LocalNow;
        if (remaining >= TimeSpan.Zero)
        {
            OnTimerUpdated?.Invoke($"{remaining.Hours}:{remaining.Minutes}:{remaining.Seconds}");
            return;
        }

        ResetTimerKey();
        OnTimerCompleted?.Invoke();
        Log.Info("You are rewarded ! => " + uniqueId);
    }
}
