namespace Blackjack.Game;

/// <summary>The top of a page: a way back and a title.</summary>
public sealed class PageHeader : Node
{
    public const float Extent = 170;

    public PageHeader(string title, Action onBack)
    {
        (Fill, Height, Anchor, Padding) = (Axes.X, Extent, Anchor.Top, new Insets(Theme.Edge, 0));
        Add(new RoundButton(Icons.Back, onBack) { IsBackButton = true }.Named("backButton").At(Anchor.Left));
        Add(Title = new Label(title, Theme.Title) { MaxWidth = 760 });
    }

    public Label Title { get; }
}
