/*
 * Applies the start-up settings in Awake: an unsynchronised display with a target of 60, then the
 * log switch, then the optional erasing of preferences.
 */
namespace Blackjack.Game;

/// <summary>The first step of every start-up: frame rate, the log switch and the erase-all switch.</summary>
public sealed class BasicGameSettings : Node
{
    public bool isToLog = Settings.Current.Log;
    public bool delteAllPrefsOnStart = Settings.Current.ErasePreferencesOnStart;

    public void SetVsync0_60FPS() => SetPacing(0, 60);

    public void SetVsync1() => SetPacing(1, null);

    public void SetVsync2() => SetPacing(2, null);

    public void SetVsync0_Default() => SetPacing(0, null);

    public void SetVsync0_120FPS() => SetPacing(0, 120);

    protected override void Awake()
    {
        SetVsync0_60FPS();
        Stage.Current.Logger.Enabled = isToLog;
        if (delteAllPrefsOnStart) Prefs.DeleteAll();
    }

    /// <summary>
    /// Writes both values together, so a target of 120 from an earlier call does not linger after
    /// SetVsync1, which sets it to null.
    /// </summary>
    static void SetPacing(int vSyncCount, int? frameRate) =>
        (Stage.Current.Display.VSyncCount, Stage.Current.Display.TargetFrameRate) = (vSyncCount, frameRate);
}
