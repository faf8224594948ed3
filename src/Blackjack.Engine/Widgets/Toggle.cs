namespace Blackjack.Engine;

public sealed record ToggleStyle(Sprite Off, Sprite On);

/// <summary>A switch or a tick box.</summary>
public sealed class Toggle : Button
{
    readonly ToggleStyle style;
    readonly Image picture;

    public Toggle(ToggleStyle style, bool isOn = false)
    {
        this.style = style;
        Add(picture = new Image(style.Off));
        IsOn = isOn;
    }

    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a tap or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            picture.Sprite = value ? style.On : style.Off;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
