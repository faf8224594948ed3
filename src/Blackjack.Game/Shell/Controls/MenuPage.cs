namespace Blackjack.Game;

/// <summary>A page that leaves its foot free for the banner ad, which shows on no other.</summary>
public abstract class MenuPage(int layer = Layer.Page) : Page(layer)
{
    public const float BannerRoom = 150;
}
