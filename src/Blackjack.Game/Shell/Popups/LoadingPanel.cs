namespace Blackjack.Game;

/// <summary>The full-screen overlay the player waits behind. The names speak of the game, which fades out as it shows.</summary>
public sealed partial class LoadingPanel : Node
{
    public float fadeOutDuration = 1;
    public float fadeInDuration = 1;

    /// <summary>Whether the overlay is on screen, fading or not.</summary>
    public bool IsUp => fadeCanvasGroup.Active;

    /// <summary>Shows the overlay.</summary>
    public void FadeOut()
    {
        if (loadingTextAnimation.baseText.Length == 0) loadingTextAnimation.baseText = "Loading";
        fadeCanvasGroup.Active = true;
        Fade(1, fadeOutDuration);
    }

    /// <summary>Hides the overlay.</summary>
    public void FadeIn()
    {
        if (IsUp && fadeInDuration > 0) Fade(0, fadeInDuration).OnComplete(Hide);
        else Hide();
    }

    // A fade takes over from the one before at its opacity, so the last request decides.
    Tween Fade(float opacity, float fullDuration)
    {
        fadeCanvasGroup.KillTweens();
        return fadeCanvasGroup.FadeTo(opacity, fullDuration * MathF.Abs(opacity - fadeCanvasGroup.Opacity), Ease.Linear);
    }

    void Hide()
    {
        fadeCanvasGroup.KillTweens();
        fadeCanvasGroup.Opacity = 0;
        fadeCanvasGroup.Active = false;
        loadingTextAnimation.baseText = "";
    }
}
