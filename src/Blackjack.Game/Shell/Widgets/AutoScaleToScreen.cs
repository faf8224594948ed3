namespace Blackjack.Game;

/// <summary>Scales the node it is put in by the screen's height in pixels.</summary>
public sealed class AutoScaleToScreen : Node
{
    public float smallDeviceScale = 1.1f, mediumDeviceScale = 1, largeDeviceScale = 0.85f;

    public void ApplyScaleByResolution()
    {
        var (scale, kind) = Stage.Current.Display.Height switch
        {
            <= 1600 => (smallDeviceScale, "Small"),
            <= 2400 => (mediumDeviceScale, "Medium"),
            _ => (largeDeviceScale, "Large"),
        };
        Log.Info($"Detected {kind} Device");
        Parent?.Scale = scale;
    }

    protected override void Start() => ApplyScaleByResolution();
}
