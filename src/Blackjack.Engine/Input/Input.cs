namespace Blackjack.Engine;

/// <summary>Routes the pointer, in canvas units, and the keyboard to the controls. The host calls it between frames.</summary>
public sealed partial class Input(Stage stage)
{
    const float DragThreshold = 20;

    /// <summary>Seconds for which a control that has come under a still pointer takes no press.</summary>
    public const double SettleSeconds = 0.3;

    Control? hovered, pressed, answering, settling;
    Vector2 pressedAt, answeringAt = Vector2.NaN;
    double settledAt;

    public Vector2 Pointer { get; private set; } = Vector2.NaN;

    /// <summary>When, in real seconds of the stage's clock, the player last pressed, scrolled or typed.</summary>
    public double LastTouched { get; private set; }

    /// <summary>A file was dropped on the window.</summary>
    public event Action<string>? FileDropped;

    /// <summary>The control that a tap at this point would reach.</summary>
    public Control? ControlAt(Vector2 point) => stage.HitTest(point)?.Closest<Control>();

    public void MovePointer(Vector2 point)
    {
        var step = point - Pointer;
        Pointer = point;
        Hover();
        if (pressed is { TakesDrag: false } && Vector2.Distance(point, pressedAt) > DragThreshold) HandOverToScrollView();
        if (pressed is { Answers: true } && float.IsFinite(step.X)) stage.Guard(pressed, control => control.OnDrag(point, step));
    }

    /// <summary>
    /// Whether a control has just come under the pointer by itself, in place of what was there: a tap meant for that
    /// must not work it.
    /// </summary>
    public bool IsSettling(Control control) => control == settling && stage.Clock.Real < settledAt;

    public void Press()
    {
        LastTouched = stage.Clock.Real;
        CancelPress();
        Hover();
        var control = hovered is { Answers: true } && !IsSettling(hovered) ? hovered : null;
        Focus = control as TextField;
        (pressed, pressedAt) = (control, Pointer);
        if (control == null) return;
        control.IsPressed = true;
        stage.Guard(control, c => c.OnPress(Pointer));
    }

    public void Release()
    {
        var control = pressed;
        CancelPress();
        if (control is { Answers: true } && ControlAt(Pointer) == control) stage.Guard(control, static c => c.OnClick());
    }

    public void Tap(Vector2 point)
    {
        MovePointer(point);
        Press();
        Release();
    }

    /// <summary>Turns the wheel; positive notches scroll towards the end.</summary>
    public void Scroll(float notches)
    {
        LastTouched = stage.Clock.Real;
        var control = ControlAt(Pointer);
        while (control != null && !(control.Answers && control.OnWheel(notches))) control = control.Parent?.Closest<Control>();
    }

    public void DropFile(string path) => stage.Guard(path, dropped => FileDropped?.Invoke(dropped));

    internal void BeginFrame()
    {
        TakeKeys();
        if (stage.NeedsPaint || hovered != null) Hover();
    }

    // What changed in this frame is seen in it, before painting clears the mark, so that a control that came under the
    // pointer settles from when it came and not from the next press.
    internal void EndFrame()
    {
        if (stage.NeedsPaint) Hover();
    }

    void Hover()
    {
        var control = ControlAt(Pointer);
        Settle(control is { Answers: true } ? control : null);
        if (control == hovered) return;
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    // A control came by itself when it is also under the point where the pointer last was: the pointer did not move
    // onto it, it appeared, or woke, under the pointer.
    void Settle(Control? control)
    {
        if (control != answering && control != null && ControlAt(answeringAt) == control)
            (settling, settledAt) = (control, stage.Clock.Real + SettleSeconds);
        (answering, answeringAt) = (control, Pointer);
    }

    void HandOverToScrollView()
    {
        if (pressed?.Closest<ScrollView>() is not { CanScroll: true, Answers: true } view) return;
        CancelPress();
        pressed = view;
        view.IsPressed = true;
    }

    void CancelPress()
    {
        pressed?.IsPressed = false;
        pressed = null;
    }
}
