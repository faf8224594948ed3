namespace Blackjack.Game;

/// <summary>What a list shows while it has nothing in it.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(Sprite icon, string text) : base(Theme.Gap)
    {
        Add(new Medallion(icon, Theme.Muted, 140));
        Add(Message = new Label(text, Theme.Body.Colored(Theme.Muted)) { Wraps = true, MaxWidth = 720 });
    }

    public Label Message { get; }
}
