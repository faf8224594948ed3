namespace Blackjack.Engine;

/// <summary>A node that the pointer can work. Points are in canvas units.</summary>
public abstract class Control : Node
{
    protected Control() => BlocksInput = true;

    public bool IsHovered { get; internal set => Repaint(ref field, value); }
    public bool IsPressed { get; internal set => Repaint(ref field, value); }

    /// <summary>What the back key presses while this control's layer is in front.</summary>
    public bool IsBackButton { get; set; }

    /// <summary>False while the control has nothing it could do: it does not answer, and looks disabled.</summary>
    public bool IsReady { get; set => Repaint(ref field, value); } = true;

    /// <summary>Shown, ready, and interactable all the way up.</summary>
    public bool Answers
    {
        get
        {
            if (!IsReady) return false;
            for (Node? node = this; node != null; node = node.Parent)
                if (!node.Interactable) return false;
            return IsShown;
        }
    }

    /// <summary>Whether a drag that begins here stays here instead of scrolling the view around it.</summary>
    protected internal virtual bool TakesDrag => false;

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point, Vector2 step) { }

    /// <summary>The pointer went down and came up on this control.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>Returns false to pass the wheel on to the control around this one.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
