namespace Blackjack.Engine;

/// <summary>Text that never leaves its box. Without a size of its own it takes the size of the text.</summary>
public class Label(string text, TextStyle style) : Node, IDrawn
{
    Markup markup = text;
    TextLayout? layout;
    Vector2 laidOutFor;

    /// <summary>The text, shown literally.</summary>
    public string Text
    {
        get => markup.PlainText;
        set
        {
            if (value != Text || markup.Spans is not [{ Color: null, Bold: false }]) Markup = value;
        }
    }

    public Markup Markup
    {
        get => markup;
        set => Restyle(ref markup, value);
    }

    public TextStyle Style { get; set => Restyle(ref field, value); } = style;

    public SKColor Color
    {
        get => Style.Color;
        set => Style = Style.Colored(value);
    }

    /// <summary>Where the text sits in a box that is larger than it.</summary>
    public Anchor Align { get; set => Repaint(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Restyle(ref field, value); }

    /// <summary>The widest that a label without a width grows.</summary>
    public float MaxWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>The tallest that a label without a height grows.</summary>
    public float MaxHeight { get; set => Relayout(ref field, value); } = float.PositiveInfinity;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var room = new Vector2(Math.Min(maxWidth, MaxWidth), Height > 0 ? Height : MaxHeight);
        using var fitted = new TextLayout(markup, Style, room, Wraps);
        return fitted.Size;
    }

    // Accents and descenders pass the line that text is fitted to.
    float IDrawn.Overhang(Vector2 size) => Style.Size / 3;

    void IDrawn.Draw(Painter painter, Vector2 size)
    {
        if (Text.Length == 0) return;
        var box = Padding.Shrink(size.ToRect());
        var room = new Vector2(box.Width, box.Height);
        if (room != laidOutFor) Forget();
        laidOutFor = room;
        layout ??= new TextLayout(markup, Style, room, Wraps);
        layout.Draw(painter, box, Align);
    }

    protected override void OnDestroy() => Forget();

    void Restyle<T>(ref T property, T value)
    {
        if (Relayout(ref property, value)) Forget();
    }

    void Forget()
    {
        layout?.Dispose();
        layout = null;
    }
}
