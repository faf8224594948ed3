namespace Blackjack.Game;

/// <summary>A prize in gold, with the coin that stands before it in coin-only mode.</summary>
public sealed class PrizeTag : Row
{
    public PrizeTag(float size, float maxWidth) : base(gap: size / 6)
    {
        Add(Coin = new Image(Emblems.Coin, size * 0.86f).Hidden());
        Add(Amount = new Label("", Theme.Prize.Sized(size)) { MaxWidth = maxWidth, Height = size * 1.25f });
    }

    public Image Coin { get; }
    public Label Amount { get; }
}
