namespace Blackjack.Game;

/// <summary>The hidden gesture that opens the log viewer: a quick run of taps on a button.</summary>
public sealed class TapToOpenReporter(Button button) : Node
{
    const int requiredTapCount = 10;

    /// <summary>A longer pause, in real seconds, starts the count again.</summary>
    const double resetTime = 3;

    int tapCount;
    double lastTapTime;

    public void OpenReporter() => LogViewer.instance.OpenConsole();

    protected override void Start() => button.Clicked += OnTap;

    void OnTap()
    {
        tapCount = Time.Real - lastTapTime > resetTime ? 1 : tapCount + 1;
        lastTapTime = Time.Real;
        if (tapCount < requiredTapCount) return;
        tapCount = 0;
        OpenReporter();
    }
}
