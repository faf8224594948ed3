namespace Blackjack.Game;

public interface IImageCropper
{
    bool IsOpen { get; }

    /// <summary>The rectangle that the player selected, at its own size; null when they cancelled.</summary>
    Task<SKImage?> Crop(SKImage picture);
}
