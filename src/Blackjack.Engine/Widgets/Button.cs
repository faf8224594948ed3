namespace Blackjack.Engine;

public sealed record ButtonStyle(Sprite Face, TextStyle Caption, float Height, Insets Padding);

/// <summary>Anything that can be tapped. Whatever is put in it lights up, sinks and greys out with it.</summary>
public class Button : Control
{
    readonly Label? caption;

    /// <summary>A button that looks like whatever is put in it.</summary>
    public Button(Action? onClick = null) => Clicked += onClick;

    public Button(string text, ButtonStyle style, Action? onClick = null, Sprite? icon = null) : this(onClick)
    {
        (Background, Height, Padding) = (style.Face, style.Height, style.Padding);
        caption = new Label(text, style.Caption);
        var side = style.Caption.Size * 1.2f;
        Add(icon == null ? caption : new Row(gap: side / 4) { new Image(icon, side) { Tint = style.Caption.Color }, caption });
    }

    public event Action? Clicked;

    public string Text
    {
        get => caption?.Text ?? "";
        set => caption?.Text = value;
    }

    /// <summary>False for a button that shows no states, such as a backdrop or a hidden gesture.</summary>
    public bool ShowsStates { get; set => Repaint(ref field, value); } = true;

    protected override float Squeeze => ShowsStates && IsPressed && IsHovered ? 0.96f : 1;

    protected internal override Shade? Shade =>
        !ShowsStates ? null
        : !Interactable || !IsReady ? Engine.Shade.Disabled
        : !IsHovered || !Answers ? null
        : IsPressed ? Engine.Shade.Pressed
        : Engine.Shade.Hovered;

    /// <summary>Gives the button another style's face and caption colour.</summary>
    public void Restyle(ButtonStyle style)
    {
        Background = style.Face;
        caption?.Color = style.Caption.Color;
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}
