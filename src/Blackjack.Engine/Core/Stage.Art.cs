namespace Blackjack.Engine;

public sealed partial class Stage
{
    // Enough for a screen's worth; a stage that is never painted keeps no more.
    const int MostAhead = 64;

    /// <summary>What the next painted frame draws with its own new art; it empties the list.</summary>
    internal List<(Sprite Sprite, Vector2 Size)> ArtAhead { get; } = [];

    /// <summary>
    /// Has a sprite drawn at a size in canvas units with the next painted frame's new art, side by side on worker threads,
    /// for what will show it soon: so that the frame that shows it does not draw it alone.
    /// </summary>
    public void DrawAhead(Sprite sprite, Vector2 size)
    {
        if (ArtAhead.Count < MostAhead) ArtAhead.Add((sprite, size));
    }
}
