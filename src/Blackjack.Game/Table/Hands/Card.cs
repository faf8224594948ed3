namespace Blackjack.Game;

/// <summary>One card on the felt.</summary>
public sealed class Card : Image
{
    /// <summary>A card grows to this on its way into a hand, where it has the size it was drawn for.</summary>
    public const float HeldScale = 1.2f;

    const double HalfFlipTime = 0.1;

    public Card(Sprite picture) : base(picture) => (Size, Floating) = (CardArt.Size / HeldScale, true);

    public void SetCard(Sprite picture) => Sprite = picture;

    /// <summary>Turns the card over, and is done as soon as it is edge-on and its face starts to show.</summary>
    public async Task Flip(Sprite face)
    {
        SoundManager.instance.PlayFlipCardSound();
        await this.TurnTo(90, HalfFlipTime);
        SetCard(face);
        _ = this.TurnTo(0, HalfFlipTime);
    }
}
