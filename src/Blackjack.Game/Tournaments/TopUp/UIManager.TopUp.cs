/*
 * Looks the top-up popup up by its type at each access.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    public CoinAddPanel coinAddPanel => Find<CoinAddPanel>();
}
