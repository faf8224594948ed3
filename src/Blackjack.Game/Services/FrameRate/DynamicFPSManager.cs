/*
 * Rates the device once in Awake, then applies the matching frame rate ten seconds after the start
 * or a scene reload. A return from pause applies it at once, without waiting for the warm-up.
 */
namespace Blackjack.Game;

/// <summary>Sets the frame rate by the device's strength, once each scene has had time to warm up.</summary>
public sealed class DynamicFPSManager : Node
{
    const double WarmUpSeconds = 10;

    public int lowFPS = 30, midFPS = 45, highFPS = 60;

    public DeviceTier deviceTier { get; private set; }
    public bool warmupDone { get; private set; }

    /// <summary>
    /// One weak figure is enough to lower the tier: 8192 MB and 8 processors at shader level 30
    /// give Low. With 4096 MB, 8 processors and level 45 the result is Mid, because of the memory.
    /// </summary>
    public static DeviceTier TierOf(int memoryMegabytes, int processors, int shaderLevel) =>
        memoryMegabytes <= 3072 || processors < 5 || shaderLevel <= 30 ? DeviceTier.Low
        : memoryMegabytes <= 6144 || processors <= 6 ? DeviceTier.Mid
        : DeviceTier.High;

    protected override void Awake() =>
        deviceTier = TierOf(Device.Current.MemoryMegabytes, Device.Current.ProcessorCount, Device.Current.ShaderLevel);

    protected override void Start() => WarmUp();

    protected override void OnSceneReloaded() => WarmUp();

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused) ApplyRate();
    }

    void WarmUp()
    {
        // Drops a wait still running, so a reload after 6 seconds starts a full 10 again and the
        // rate is not applied early.
        StopRoutines();
        StartRoutine(async () =>
        {
            await WaitReal(WarmUpSeconds);
            warmupDone = true;
            ApplyRate();
        });
    }

    void ApplyRate()
    {
        var display = Stage.Current.Display;
        display.VSyncCount = 0;
        display.TargetFrameRate = deviceTier switch { DeviceTier.Low => lowFPS, DeviceTier.Mid => midFPS, _ => highFPS };
    }
}
