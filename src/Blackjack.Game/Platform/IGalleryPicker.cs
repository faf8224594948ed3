namespace Blackjack.Game;

public interface IGalleryPicker
{
    /// <summary>The path of the picture that the player chose, or "" for none. An empty title leaves the picker its own.</summary>
    Task<string> PickImage(string title);
}
