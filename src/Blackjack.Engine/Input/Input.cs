namespace Blackjack.Engine;

/// <summary>Routes the pointer, in canvas units, and the keyboard to the controls. The host calls it between frames.</summary>
public sealed partial class Input(Stage stage)
{
    const float DragThreshold = 20;

    Control? hovered, pressed;
    Vector2 pressedAt;

    public Vector2 Pointer { get; private set; } = Vector2.NaN;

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

    public void Press()
    {
        CancelPress();
        var control = ControlAt(Pointer) is { Answers: true } answering ? answering : null;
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
        var control = ControlAt(Pointer);
        while (control != null && !(control.Answers && control.OnWheel(notches))) control = control.Parent?.Closest<Control>();
    }

    public void DropFile(string path) => stage.Guard(path, dropped => FileDropped?.Invoke(dropped));

    internal void BeginFrame()
    {
        TakeKeys();
        if (stage.NeedsPaint || hovered != null) Hover();
    }

    void Hover()
    {
        var control = ControlAt(Pointer);
        if (control == hovered) return;
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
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
