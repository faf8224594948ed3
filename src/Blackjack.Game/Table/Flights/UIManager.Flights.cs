/*
 * Looks up the two flight animators with Find on each access.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    public CoinAnimation coinAnimation => Find<CoinAnimation>();
    public CoinScoreAnimator coinScoreAnimator => Find<CoinScoreAnimator>();
}
