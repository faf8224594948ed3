namespace Blackjack.Game;

/// <summary>The base of the popups that grow from nothing. The node stays shown; its main content comes and goes.</summary>
public abstract class PopUpsParent : Node
{
    /// <summary>The popup's dimmed root.</summary>
    public readonly Popup mainContentGameobject;

    /// <summary>The part that grows and shrinks; a subclass puts its view in it.</summary>
    protected readonly Node contentTransform = new Node().FillBoth();

    /// <summary>Scrolled back to its left end after each opening.</summary>
    protected ScrollView? scrollView;

    protected PopUpsParent(int layer = Layer.Popup)
    {
        Fill = Axes.Both;
        Add(mainContentGameobject = new Popup(layer) { contentTransform });
    }

    public virtual void OpenPopUp()
    {
        contentTransform.KillTweens();
        contentTransform.Scale = 0;
        contentTransform.Interactable = true;
        contentTransform.Sequence(async () =>
        {
            await NextFrame();
            await NextFrame();
            mainContentGameobject.Active = true;
            if (scrollView is { } view) _ = After(0, () => view.Offset = 0);
            await contentTransform.ScaleTo(Constants.AnimationTime.popupScaleUpSize, Constants.AnimationTime.popupOpenCloseTime);
            await contentTransform.ScaleTo(1, Constants.AnimationTime.popupOpenCloseTime);
        });
    }

    /// <summary>Closes the popup and then runs the action. While it is not shown, does neither.</summary>
    public virtual void ClosePopUp(Action? action = null)
    {
        if (!mainContentGameobject.IsShown) return;
        contentTransform.KillTweens();
        contentTransform.Interactable = false;
        contentTransform.ScaleTo(0, Constants.AnimationTime.popupOpenCloseTime).OnComplete(() =>
        {
            mainContentGameobject.Active = false;
            action?.Invoke();
        });
    }
}
