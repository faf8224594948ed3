/*
 * Start runs StartUp as a routine, which begins the day countdowns after a short wait and then
 * logs the device's details. The install day is begun once, guarded by a stored key, while the
 * active day starts again each time it ends. Both timers are child nodes, added in the
 * constructor.
 */
namespace Blackjack.Game;

/// <summary>The ad kit's way to analytics, and the countdowns of the install day and the active day.</summary>
public sealed partial class Firebase_Manager : Node
{
    const string InstallDayKey = "install_day_game_finished_pref";

    readonly Timer timer24HourInstallDayGameFinished = new("install_day_timer");
    readonly Timer timer24HourActiveDayGameFinished = new("active_day_timer");

    public Firebase_Manager() => AddRange([timer24HourInstallDayGameFinished, timer24HourActiveDayGameFinished]);

    public static Firebase_Manager Instance => Find<Firebase_Manager>();

    public static bool isFirebaseInitialized
    {
        // The flag is kept on the ProcessFlags node and not in this class, so creating another
        // manager does not reset it.
        get => Find<ProcessFlags>().ServicesInitialized;
        set => Find<ProcessFlags>().ServicesInitialized = value;
    }

    protected override void Start() => StartRoutine(StartUp);

    async Task StartUp()
    {
        Log.Info("DEVICE ID : " + Device.Current.UniqueId);
        await Wait(0.2);
        // The test is for the key and not its value: EndInstallDay sets it to 0 but leaves it in
        // place, so later starts do not begin another install day.
        if (!Prefs.HasKey(InstallDayKey))
        {
            Prefs.SetInt(InstallDayKey, 1);
            CountDay(timer24HourInstallDayGameFinished, "Install Day", EndInstallDay);
        }

        CountDay(timer24HourActiveDayGameFinished, "Active Day", EndActiveDay);
        await NextFrame();
        LogDeviceDiagnostics();
    }

    /// <summary>
    /// Call this once for each timer, since the handlers add up and a second call would run onEnd
    /// twice. The log handler is attached before onEnd, so the completion is logged before onEnd
    /// acts.
    /// </summary>
    static void CountDay(Timer timer, string name, Action onEnd)
    {
        timer.StartTimer(Timer.SecondsPerDay);
        timer.OnTimerResumed += () => Log.Info($"24 Hours {name} Timer resumed.");
        timer.OnTimerCompleted += () => Log.Info($"24 Hours {name} Timer completed.");
        timer.OnTimerCompleted += onEnd;
    }

    static void EndInstallDay()
    {
        Prefs.SetInt(InstallDayKey, 0);
        Prefs.DeleteKey("install_day_game_finished_count_Pref");
    }

    void EndActiveDay()
    {
        Prefs.DeleteKey("PREF_AVTIVE_DAY_GAME_FINISHED_COUNT");
        // Restarts only the timer, because the handlers from CountDay are still attached and will
        // bring control back here when the next day ends.
        timer24HourActiveDayGameFinished.StartTimer(Timer.SecondsPerDay);
    }

    static void LogDeviceDiagnostics()
    {
        // These details serve the log alone, so a failure to read them is logged and does not end
        // the start-up routine with an exception.
        try
        {
            Log.Info(Analytics.Describe(
            [
                ("Package", Settings.Current.PackageId), ("System", Device.Current.OperatingSystem),
                ("Device id", Device.Current.UniqueId), ("Debuggable", System.Diagnostics.Debugger.IsAttached),
            ], "\n"));
        }
        catch (Exception failure)
        {
            Log.Error("DeviceIdDebugger error: " + failure);
        }

        Log.Info("=== DeviceIdDebugger END ===");
    }
}
