namespace Blackjack.Game;

/// <summary>One of the lobby's bottom tabs: its highlight, its page and its lit caption.</summary>
public sealed record DownButtonObject(int id, Node selectedImage, Node panel, Node SelectedText)
{
    public void Select(bool selected) => selectedImage.Active = panel.Active = SelectedText.Active = selected;
}
