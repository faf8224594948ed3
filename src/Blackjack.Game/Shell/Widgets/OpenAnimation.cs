namespace Blackjack.Game;

/// <summary>A popup's entrance: the backdrop darkens while the panel slides in from the left. Either may be left out.</summary>
public sealed class OpenAnimation(Node? mainPopup, Node? popupPanel) : Node
{
    public float startpointX = -5, duration = 0.2f, fadeValue = 0.7f;
    public Ease easeType = Ease.Linear;

    public void OpenAnimationPlay()
    {
        mainPopup?.FadeTo(fadeValue, duration);
        popupPanel?.MoveToWorld(popupPanel.WorldPosition with { X = 0 }, duration, easeType);
    }

    protected override void OnEnable()
    {
        Rewind();
        OpenAnimationPlay();
    }

    protected override void OnDisable() => Rewind();

    void Rewind()
    {
        mainPopup?.KillTweens();
        mainPopup?.Opacity = 0;
        popupPanel?.WorldPosition = new Vector2(startpointX, 0);
    }
}
