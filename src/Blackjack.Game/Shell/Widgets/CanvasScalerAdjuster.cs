namespace Blackjack.Game;

/// <summary>Makes the canvas scaler follow the height of a tall screen and the width of a squat one.</summary>
public sealed class CanvasScalerAdjuster : Node
{
    public static float MatchFor(float width, float height) => (height / width) switch { > 1.9f => 1, < 1.6f => 0, _ => 0.5f };

    public void AdjustCanvasScalerToScreen()
    {
        var scaler = UI.canvasScaler;
        scaler.referenceResolution = Canvas.Size;
        scaler.matchWidthOrHeight = MatchFor(Stage.Current.Display.Width, Stage.Current.Display.Height);
    }

    protected override void Start() => AdjustCanvasScalerToScreen();
}
