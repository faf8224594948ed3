/*
 * Events here take one of two ways: ReportIfAvailable drops them with a log line unless
 * dependencyStatus is Available, while Report logs and sends them without that test. Both ways end
 * in LogEvent and so in Analytics.Send. The first launch is guarded by a stored mark, and the
 * session and installation ids are fetched by tasks that CheckPersistence starts.
 */
namespace Blackjack.Game;

// The events of start-up, login, tutorial and menu.
public sealed partial class FirebaseRemoteConfigManager
{
    const string AppLaunchKey = "app_launch";

    public string GetCurrentUserId() => Analytics.UserId;

    public void LogEvent(string eventName, params IEnumerable<(string Name, object Value)> data) =>
        Analytics.Send(eventName, data);

    public void LogEventwithUserId(string eventName) => ReportIfAvailable(eventName, Analytics.User);

    /// <summary>Once for each installation.</summary>
    public void LogFirstAppLaunch()
    {
        if (Prefs.GetInt(AppLaunchKey) == 1) return;
        // The mark is stored before the event goes out, so a failure while reporting loses the
        // event and does not repeat it at the next launch.
        RememberAppLaunch();
        Report("app_launch", ("device_type", "android"), ("os_version", "android " + Device.Current.OperatingSystem));
    }

    /// <summary>A login erases the preferences, but is no new installation: it puts this mark back.</summary>
    public static void RememberAppLaunch()
    {
        Prefs.SetInt(AppLaunchKey, 1);
        Prefs.Save();
    }

    public void LoadingStart() => ReportIfAvailable("loading_start");

    public void LoadingEnd() => ReportIfAvailable("loading_complete");

    public void LogSingleSDKInitialised(string Status) => ReportIfAvailable("singular_SDK_initialised", ("status", Status));

    public void LogAdmobSDKInitialised(float time) =>
        ReportIfAvailable("Admob_SDK_Initialised", ("time_to_initialise", time));

    public void LogApplovinSDKInitialised(float time) =>
        ReportIfAvailable("AppLovin_SDK_initialised", ("time_to_initialise", time));

    public void LogPseudoid(string Pseudoid) => ReportIfAvailable("Pseudo_id", ("pseudoid", Pseudoid), Analytics.User);

    public void LoginStart(string method) => ReportIfAvailable("login_start", ("method", method));

    /// <summary>
    /// The user id is read from Account during this call, so the new login must already be stored
    /// there; an empty id is sent as "unknown".
    /// </summary>
    public void LoginComplete(string method, bool isnewUser) =>
        ReportIfAvailable("login_complete", Analytics.User, ("method", method), ("is_new_user", isnewUser));

    /// <summary>
    /// The number becomes part of the event's name: 2 gives "tutorial_2_start".
    /// </summary>
    public void LogTutorialStart(int tutorialNumber) => LogEventwithUserId($"tutorial_{tutorialNumber}_start");

    public void logEvent1TutorialCount() => LogEventwithUserId("tutorial_1_completed");

    public void logEvent2TutorialCount() => LogEventwithUserId("tutorial_2_completed");

    public void logEvent3TutorialCount() => LogEventwithUserId("tutorial_3_completed");

    public void LogMenuSelect(float cash, string coins, string selectedMenu) => ReportIfAvailable(
        "menu_select",
        ("current_balance_cash", cash), ("current_balance_coins", coins), ("selected_menu", selectedMenu), Analytics.User);

    public void AdsShowFaildDataToSendFirebaseAnalytics(string eventKey, string _location) =>
        ReportIfAvailable(eventKey, Analytics.User, ("location", _location));

    /// <summary>Reports the session and installation ids. One that cannot be had is passed over in silence.</summary>
    public void CheckPersistence()
    {
        // Neither task is awaited here, so the two ids may arrive in either order and after this
        // method has returned.
        Run(LogSessionId);
        Log.Info("ENTER IN CHEKING IDDDDDDDD");
        Run(ReportInstallationId);
    }

    static async Task LogSessionId()
    {
        var session = Analytics.Current.GetSessionId();
        // Result is read only after success, when it can neither block nor throw.
        if (await Succeeds(session)) Log.Info("Current Session ID: " + session.Result);
    }

    async Task ReportInstallationId()
    {
        // The id is worth asking for however the check turns out.
        await Succeeds(Cloud.CheckDependencies());
        var installation = Cloud.GetInstallationId();
        if (!await Succeeds(installation)) return;
        Log.Info("Firebase Installation ID (Pseudo ID): " + installation.Result);
        LogPseudoid(installation.Result);
    }

    /// <summary>
    /// Waits for the task and tells whether it ran to completion; a fault or a cancellation gives
    /// false instead of an exception. The parameter must stay a plain Task, because
    /// Task&lt;TResult&gt; rejects SuppressThrowing with an ArgumentOutOfRangeException. The
    /// captured context is kept, so the code after the await resumes there.
    /// </summary>
    static async Task<bool> Succeeds(Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        return task.IsCompletedSuccessfully;
    }

    /// <summary>
    /// A dropped event is not queued, so it is lost even if the status becomes Available a moment
    /// later.
    /// </summary>
    void ReportIfAvailable(string eventName, params (string Name, object Value)[] data)
    {
        if (dependencyStatus == DependencyStatus.Available) Report(eventName, data);
        else Log.Info("Firebase dependency not available");
    }

    void Report(string eventName, params (string Name, object Value)[] data)
    {
        // TrimEnd removes the space that is left after the name when an event has no parameters.
        Log.Info($"DPEvent_ {eventName} {Analytics.Describe(data, ", ")}".TrimEnd());
        LogEvent(eventName, data);
    }
}
