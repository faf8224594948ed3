namespace Blackjack.Game;

public interface IGalleryPicker
{
    /// <summary>The path of the chosen picture, or "" for none. An empty title leaves the picker its own.</summary>
    Task<string> PickImage(string title);
}
