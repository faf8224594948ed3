namespace Blackjack.Game;

/// <summary>The card of a popup: an optional emblem, a title, then whatever is added, as tall as all that needs.</summary>
public class Dialog : Column
{
    public Dialog(string title, Node? emblem = null, Action? onClose = null) : base(gap: 32)
    {
        (Width, Background, Padding, BlocksInput) = (900, Theme.DialogPanel, new Insets(56, 60, 56, 56), true);
        if (emblem != null) Add(emblem);
        Add(Title = new Label(title, Theme.Title) { Wraps = true, MaxWidth = onClose == null || emblem != null ? 790 : 640 });
        if (onClose != null)
            Add(new RoundButton(Icons.Close, onClose, 80) { IsBackButton = true }.Named("closeButton").FloatAt(Anchor.TopRight, -24, 24));
    }

    public Label Title { get; }

    /// <summary>Turn off where the popup brings an opening animation of its own.</summary>
    public bool PopsIn { get; init; } = true;

    /// <summary>Running text, wrapped to the dialog's width.</summary>
    public static Label Paragraph(string text) => new Label(text, Theme.Body) { Wraps = true }.FillWidth();

    /// <summary>Buttons that share the dialog's width.</summary>
    public static Row Choices(params Button[] buttons) =>
        new Row(Theme.Gap) { Children = [.. buttons.Select(button => button.FillWidth())] }.FillWidth().Spaced(top: 12);

    protected override void OnEnable()
    {
        if (!PopsIn) return;
        KillTweens();
        this.Animate(0.88f, 1, 0.22, scale => Scale = scale, Ease.OutBack).InRealTime();
    }

    protected override void OnDisable() => Scale = PopsIn ? 0.88f : Scale;
}
