namespace Blackjack.Game;

/// <summary>How many of the screen's pixels make a canvas unit.</summary>
public sealed class CanvasScaler
{
    public Vector2 referenceResolution = Canvas.Size;

    /// <summary>0 follows the screen's width, 1 its height.</summary>
    public float matchWidthOrHeight = 0.5f;

    public float scaleFactor
    {
        get
        {
            var ratio = new Vector2(Stage.Current.Display.Width, Stage.Current.Display.Height) / referenceResolution;
            return MathF.Pow(ratio.X, 1 - matchWidthOrHeight) * MathF.Pow(ratio.Y, matchWidthOrHeight);
        }
    }
}
