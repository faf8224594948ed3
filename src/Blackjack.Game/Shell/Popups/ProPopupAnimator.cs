namespace Blackjack.Game;

/// <summary>A popup whose panel scales and fades in and out, and takes no input while it moves.</summary>
public class ProPopupAnimator(int layer = Layer.Popup) : Popup(layer)
{
    const float FadeShare = 0.8f;

    public float showDuration = 0.5f, hideDuration = 0.3f;
    public Ease showEase = Ease.OutBack, hideEase = Ease.InBack;

    /// <summary>Optional; both hide the popup.</summary>
    public Button? closeButton, collectButton;

    float originalScale = 1;

    public bool isShowing { get; private set; }

    /// <summary>The panel that moves: the first node put in this popup.</summary>
    Node popupPanel => Children[0];

    public virtual void Show()
    {
        if (isShowing) return;
        isShowing = true;
        Active = true;
        Collapse();
        popupPanel.FadeTo(1, showDuration * FadeShare);
        popupPanel.ScaleTo(originalScale, showDuration, showEase).OnComplete(() => Interactable = true);
    }

    public virtual void Hide()
    {
        if (!isShowing) return;
        isShowing = Interactable = false;
        popupPanel.KillTweens();
        popupPanel.FadeTo(0, hideDuration * FadeShare);
        popupPanel.ScaleTo(0, hideDuration, hideEase).OnComplete(() => Active = false);
    }

    public virtual void Toggle()
    {
        if (isShowing) Hide();
        else Show();
    }

    protected override void Awake()
    {
        originalScale = popupPanel.Scale;
        Collapse();
        closeButton?.Clicked += Hide;
        collectButton?.Clicked += Hide;
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => isShowing = false;

    void Collapse()
    {
        popupPanel.KillTweens();
        (popupPanel.Scale, popupPanel.Opacity, Interactable) = (0, 0, false);
    }
}
