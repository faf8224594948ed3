namespace Blackjack.Game;

/// <summary>The head of a results page: a shining logo before turning rays, the title, then whatever is added.</summary>
public sealed class BoardHeader : Column
{
    public BoardHeader(Sprite logo, string title, Action onClose) : base(gap: 2)
    {
        // The rays end where the list begins, so that a turning sunburst and a scrolling list repaint apart.
        (Fill, Padding, Clips) = (Axes.X, new Insets(Theme.Edge, 36, Theme.Edge, 22), true);
        Add(new Node
        {
            new Sunburst(720).FloatAt(Anchor.Center, y: 30),
            new Image(logo, 190) { new SweepingShine(seconds: 4, new Shine(logo)) },
        });
        Add(Title = new Label(title, Theme.Title.Sized(68)));
        Add(new RoundButton(Icons.Close, onClose) { IsBackButton = true }.Named("closeButton").FloatAt(Anchor.TopRight, -Theme.Edge, Theme.Edge));
    }

    public Label Title { get; }
}
