namespace Blackjack.Game;

public sealed partial class UIManager
{
    public readonly CanvasScaler canvasScaler = new();

    /// <summary>Grows a bar by the notch or system bar at its edge, or moves a node clear of it.</summary>
    public void ApplySafeAreaToObject(Node targetObject, Vector2 offset, bool applyToHeight, bool placeAtBottom)
    {
        var display = Stage.Current.Display;
        var pixelsPerUnit = display.Height / canvasScaler.referenceResolution.Y;
        var clearance = (placeAtBottom ? display.UnsafeEdges.Bottom : display.UnsafeEdges.Top) / pixelsPerUnit + offset.Y;
        if (applyToHeight) targetObject.Height += clearance;
        else targetObject.Position = new Vector2(offset.X, placeAtBottom ? -clearance : clearance);
    }
}
